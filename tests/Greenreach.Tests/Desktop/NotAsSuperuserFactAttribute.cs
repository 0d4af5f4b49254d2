namespace Greenreach.Tests.Desktop;

/// <summary>A test of file permissions, which the superuser passes by: it reads and writes every file.</summary>
public sealed class NotAsSuperuserFactAttribute : FactAttribute
{
    public NotAsSuperuserFactAttribute()
    {
        if (Environment.IsPrivilegedProcess)
            Skip = "The superuser reads every file whatever its permissions.";
    }
}
