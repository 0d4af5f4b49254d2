namespace Greenreach.Engine.Hosting;

/// <summary>Small texts under keys. Changes last only once they are flushed.</summary>
public interface IPreferences
{
    string Get(string key, string fallback = "");

    void Set(string key, string value);

    void DeleteAll();

    /// <summary>Stores every change at once. A failure is logged and leaves what was stored before.</summary>
    void Flush();
}
