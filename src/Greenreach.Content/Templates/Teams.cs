namespace Greenreach.Content.Templates;

/// <summary>The team tags that several kinds of actor share.</summary>
public static class Teams
{
    /// <summary>The king, his troops and his villagers.</summary>
    public const string Kingdom = "kingdom";

    /// <summary>Whatever the witch sends.</summary>
    public const string Blight = "blight";
}
