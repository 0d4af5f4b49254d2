namespace Greenreach.Playtest.Shots;

public interface IShotCamera
{
    /// <summary>A host that measures text as the pictures show it. Any error it logs fails the set.</summary>
    HeadlessHost NewHost(IDataFolder? files = null);

    /// <summary>Takes a picture of the current app as its last frame left it.</summary>
    void Snap(string name);
}
