/*
 * Limits event values to string, int and double: the constructor is private, and the implicit
 * conversions from pairs accept just these types.
 */
namespace Greenreach.Services.Analytics;

/// <summary>A named text, integer or double, written as a pair: <c>("level", 3)</c>.</summary>
public readonly record struct EventParameter
{
    /// <summary>
    /// A default instance bypasses this and has a null name, which the journal's dictionary would
    /// refuse.
    /// </summary>
    private EventParameter(string name, object value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }

    public static implicit operator EventParameter((string Name, string Value) pair) => new(pair.Name, pair.Value);

    public static implicit operator EventParameter((string Name, int Value) pair) => new(pair.Name, pair.Value);

    public static implicit operator EventParameter((string Name, double Value) pair) => new(pair.Name, pair.Value);
}
