using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Pelmora.Engine.Serialization;

/// <summary>The one set of serializer options every stored record goes through.</summary>
internal static class JsonRecordOptions
{
    public static readonly JsonSerializerOptions Options = Create();

    private static JsonSerializerOptions Create()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            IgnoreReadOnlyFields = true,
            IgnoreReadOnlyProperties = true,
            PropertyNamingPolicy = null,
            PropertyNameCaseInsensitive = false,
            // Stored texts are never embedded in HTML; keep letters and quotes readable.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ShapeRecord } },
        };
        options.Converters.Add(new FloatConverter());
        options.Converters.Add(new DoubleConverter());
        options.MakeReadOnly();
        return options;
    }

    private static void ShapeRecord(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;
        for (int i = info.Properties.Count - 1; i >= 0; i--)
        {
            if (typeof(Delegate).IsAssignableFrom(info.Properties[i].PropertyType)) info.Properties.RemoveAt(i);
        }
        // The serializer lists properties before fields; records are read and written in declaration order.
        var ordered = info.Properties.OrderBy(p => DeclarationRank(p.AttributeProvider as MemberInfo)).ToList();
        for (int i = 0; i < ordered.Count; i++) ordered[i].Order = i;
    }

    private static (int depth, int kind, int token) DeclarationRank(MemberInfo? member)
    {
        if (member is null) return (int.MaxValue, 0, 0);
        int depth = 0;
        for (var t = member.DeclaringType?.BaseType; t is not null; t = t.BaseType) depth++;
        // Metadata keeps fields in source order; an auto-property sits where its hidden backing field sits.
        // Hand-written properties have no field, so they follow the fields in their own order.
        if (member is PropertyInfo property)
        {
            var backing = property.DeclaringType?.GetField($"<{property.Name}>k__BackingField",
                BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            if (backing is null) return (depth, 1, property.MetadataToken);
            member = backing;
        }
        // Base-class members come first, as they do in the record's layout.
        return (depth, 0, member.MetadataToken);
    }
}
