namespace Greenreach.Engine.Hosting;

/// <summary>The files that ship with the game, by their path below the assets folder, such as "Icons/wood.svg".</summary>
public interface IResources
{
    bool Contains(string path);

    /// <summary>The file's text, or null when there is no such file.</summary>
    string? ReadText(string path);

    /// <summary>The paths of the files in a folder, in ordinal order.</summary>
    IReadOnlyList<string> List(string folder);
}
