namespace Greenreach.Services.Web;

public interface IWebClient
{
    /// <summary>Asks whether the internet can be reached. It never throws: a request that cannot be made has failed.</summary>
    IWebRequest CheckConnection();
}

/// <summary>A request in flight, to be looked at once a frame.</summary>
public interface IWebRequest
{
    bool IsDone { get; }

    bool Succeeded { get; }
}
