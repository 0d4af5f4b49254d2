namespace Greenreach.Services.Publisher;

/// <summary>An amount of a currency that the player gained or spent, and what on.</summary>
/// <param name="FinalAmount">What the player owns of the currency.</param>
public sealed record ResourceFlow(
    ResourceFlowType Kind, string Currency, int Amount, int FinalAmount, string ItemType, string ItemId, FlowReason Reason);

public enum ResourceFlowType
{
    Undefined = 0,
    Source = 1,
    Sink = 2,
}

public enum FlowReason
{
    Progression = 3,
}
