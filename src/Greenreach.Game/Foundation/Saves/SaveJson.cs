using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Greenreach.Game.Foundation.Saves;

/// <summary>The JSON form of the saved keys, the same under every culture: <c>{"key":{"value":7}}</c>.</summary>
internal static class SaveJson
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new StoredMembers(),

        // Otherwise a saved list would be appended to the one that a record starts with.
        ObjectCreationHandling = ObjectCreationHandling.Replace,
    };

    public static string Write(IEnumerable<(string Key, object? Value)> values)
    {
        OrderedDictionary<string, Entry> entries = [];
        foreach (var (key, value) in values)
            entries[key] = new Entry(value);
        return JsonConvert.SerializeObject(entries, Settings);
    }

    /// <summary>The values in order, with lists, maps and records as JSON trees. Null when the text is not a whole save.</summary>
    public static List<(string Key, object? Value)>? Read(string json)
    {
        if (json.Length == 0)
            return [];

        try
        {
            List<(string, object?)> values = [];
            foreach (var (key, entry) in JObject.Parse(json))
            {
                if ((entry as JObject)?[nameof(Entry.value)] is not { } value)
                    return null;
                values.Add((key, value is JValue plain ? plain.Value : value));
            }

            return values;
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            return null;
        }
    }

    public static T? Parse<T>(string json) => JsonConvert.DeserializeObject<T>(json, Settings);

    public static bool TryConvert<T>(object? value, [NotNullWhen(true)] out T? converted)
    {
        converted = default;
        try
        {
            return IsSameKind(value, typeof(T)) && (converted = Parse<T>(JsonConvert.SerializeObject(value, Settings))) is not null;
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException or OverflowException or InvalidCastException)
        {
            return false;
        }
    }

    // The parser would read "7" as a number and 7 as true, and so let a mistaken reader change what is stored.
    private static bool IsSameKind(object? value, Type wanted) => Type.GetTypeCode(wanted) switch
    {
        TypeCode.Object => value is not (null or IConvertible),
        TypeCode.String => value is DateTime,
        TypeCode.Single or TypeCode.Double => value is int or long or float or double,
        TypeCode.Boolean or TypeCode.DateTime => false,
        _ => value is int or long,
    };

    private sealed record Entry(object? value);

    /// <summary>Leaves out the properties that a record works out from its fields.</summary>
    private sealed class StoredMembers : DefaultContractResolver
    {
        protected override List<MemberInfo> GetSerializableMembers(Type objectType) =>
            base.GetSerializableMembers(objectType).FindAll(member =>
                member is not PropertyInfo { CanWrite: false, GetMethod: { } getter }
                || getter.IsDefined(typeof(CompilerGeneratedAttribute)));
    }
}
