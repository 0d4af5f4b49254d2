using System.Text.Encodings.Web;
using System.Text.Json;

namespace Greenreach.Playtest.Verbs;

/// <summary>What a verb found out.</summary>
internal sealed class Report
{
    private readonly Dictionary<string, object> findings = [];
    private readonly List<string> failures = [];

    public bool HasFailed => failures.Count > 0;

    public void Add(string name, object finding) => findings[name] = finding;

    public void Fail(string reason)
    {
        Console.Error.WriteLine($"FAILED {reason}");
        failures.Add(reason.Split('\n')[0]);
    }

    // Texts quoted in the findings read as they are, not as escapes.
    private static readonly JsonSerializerOptions Plain = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public string ToJson() =>
        JsonSerializer.Serialize(new Dictionary<string, object>(findings) { ["failures"] = failures, ["ok"] = !HasFailed }, Plain);
}
