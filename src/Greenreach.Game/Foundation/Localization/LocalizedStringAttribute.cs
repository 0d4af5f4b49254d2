namespace Greenreach.Game.Foundation.Localization;

/// <summary>Marks a property that holds the key of a text, so that the content check looks the key up.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class LocalizedStringAttribute : Attribute;
