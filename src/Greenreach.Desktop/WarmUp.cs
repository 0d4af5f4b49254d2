namespace Greenreach.Desktop;

/// <summary>Slow first uses, made on other threads while the window opens.</summary>
internal sealed class WarmUp(params Action[] jobs) : IDisposable
{
    private readonly Task[] tasks = [.. jobs.Select(Task.Run)];

    /// <summary>Waits for them: a process that ends while one is inside a native library crashes.</summary>
    public void Dispose() => Task.WaitAll(tasks);
}
