namespace Greenreach.Content.Models.Buildings;

/// <summary>A way out of the camp, before and after it is opened.</summary>
public sealed record GateLooks(Template Locked, Template Open);
