/*
 * Walks a tree of YAML nodes and builds the value that the wanted type calls for. Bind settles
 * blanks and nullable types, then picks a method by the kind of node and the type, and lists,
 * tables and records call it again for what they contain. Records get their keys and construction
 * from DataShape. A mismatch ends the walk with a DataFileException that carries the line of the
 * node and the nearest key.
 */
using System.Collections;
using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Bowstead.Platform.Data;

/// <summary>Turns the nodes of one data file into values of the types asked for.</summary>
internal sealed class YamlBinder(string fileName, DataLookup[] lookups)
{
    public object? Bind(YamlNode node, Type type, string field)
    {
        var optional = Nullable.GetUnderlyingType(type);
        // Only unquoted text counts as blank, so a quoted "null" stays a text. An unquoted #e8b45a
        // is a YAML comment and leaves an empty value, hence the hint about quotes.
        if (node is YamlScalarNode { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } blank)
        {
            if (blank.Value == "") throw Mistake(node, field, "the value is missing (a colour needs quotes around it).");
            return optional != null || !type.IsValueType ? null : throw Mistake(node, field, "a value is needed.");
        }

        // Unwrapped only after the blank check, which needs to know whether null is allowed. From
        // here on an int? is bound as an int.
        type = optional ?? type;
        return node switch
        {
            YamlScalarNode scalar => BindScalar(scalar, type, field),
            YamlSequenceNode list when type == typeof(Vector2) => new Vector2(BindNumbers(list, 2, field)),
            YamlSequenceNode list when type == typeof(Vector3) => new Vector3(BindNumbers(list, 3, field)),
            YamlSequenceNode list when ElementOf(type) is { } element => BindList(list, type, element, field),
            YamlMappingNode map when IsTable(type) => BindTable(map, type, field),
            YamlMappingNode map when IsRecord(type) => BindRecord(map, type),
            _ => throw Mistake(node, field, $"expected {Describe(type)}."),
        };
    }

    /// <summary>
    /// A string is enumerable too, and would otherwise be taken for a list of characters.
    /// </summary>
    private static bool IsCollection(Type type) => type != typeof(string) && type.IsAssignableTo(typeof(IEnumerable));

    private static bool IsTable(Type type) => IsCollection(type) && type.GenericTypeArguments.Length == 2;

    private static bool IsRecord(Type type) => Type.GetTypeCode(type) == TypeCode.Object && !IsCollection(type);

    private static Type? ElementOf(Type type) =>
        type.GetElementType() ?? (IsCollection(type) && type.GenericTypeArguments is [var element] ? element : null);

    private static string Describe(Type type) => type switch
    {
        { IsEnum: true } => $"one of {string.Join(", ", Enum.GetNames(type))}",
        _ when type == typeof(int) => "a whole number",
        _ when type == typeof(float) => "a number",
        _ when type == typeof(bool) => "true or false",
        _ when type == typeof(string) => "a text",
        _ when type == typeof(Color) => "a colour like \"#e8b45a\"",
        _ when IsTable(type) => "a table of keys and values",
        _ when IsCollection(type) => "a list",
        _ => $"a {type.Name}",
    };

    /// <summary>
    /// A null result and an exception from parsing end in the same message: "12x" for an int gives
    /// "'12x' is not a whole number." A DataFileException passes through with its own message.
    /// </summary>
    private object BindScalar(YamlScalarNode node, Type type, string field)
    {
        var text = node.Value!;
        object? value;
        try
        {
            value = ParseScalar(text, type);
        }
        catch (Exception mistake) when (mistake is not DataFileException)
        {
            value = null;
        }

        return value ?? throw Mistake(node, field, $"'{text}' is not {Describe(type)}.");
    }

    /// <summary>
    /// Lookups come first, and so take precedence over the built-in readings for exactly their
    /// type. Numbers are read the same way under any system language; "1,5" is refused as a float,
    /// since no thousands separators are allowed.
    /// </summary>
    private object? ParseScalar(string text, Type type)
    {
        foreach (var lookup in lookups)
            if (lookup.Type == type) return lookup.Find(text);
        if (type == typeof(string)) return text;
        if (type == typeof(Color)) return Color.Hex(text);
        if (type == typeof(Sprite)) return Sprite.Named(text);
        if (type == typeof(float)) return float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
        // Enum.Parse would also accept a number such as "3", so the text must start with a letter.
        // A quoted empty text throws at the index, which BindScalar reports as a bad value.
        if (type.IsEnum) return char.IsLetter(text[0]) ? Enum.Parse(type, text, ignoreCase: true) : null;
        return type.IsPrimitive ? Convert.ChangeType(text, type, CultureInfo.InvariantCulture) : null;
    }

    private float[] BindNumbers(YamlSequenceNode list, int count, string field) => list.Children.Count == count
        ? (float[])BindList(list, typeof(float[]), typeof(float), field)
        : throw Mistake(list, field, $"expected {count} numbers.");

    /// <summary>
    /// An array, or an interface that an array implements, gets the array itself. Another type,
    /// such as List&lt;T&gt;, is built by its constructor that takes a sequence; the brackets pass
    /// the array as one argument instead of spreading its elements.
    /// </summary>
    private object BindList(YamlSequenceNode list, Type type, Type element, string field)
    {
        var array = Array.CreateInstance(element, list.Children.Count);
        for (var i = 0; i < array.Length; i++) array.SetValue(Bind(list.Children[i], element, field), i);
        return type.IsInstanceOfType(array) ? array : Activator.CreateInstance(type, [array])!;
    }

    private IDictionary BindTable(YamlMappingNode map, Type type, string field)
    {
        var types = type.GenericTypeArguments;
        var concrete = type.IsInterface ? typeof(Dictionary<,>).MakeGenericType(types) : type;
        var table = (IDictionary)Activator.CreateInstance(concrete)!;
        // The value is bound under its own key as the field name, so a mistake in it points to the
        // entry and not to the whole table.
        foreach (var (key, value) in map.Children) table[Bind(key, types[0], field)!] = Bind(value, types[1], key.ToString());
        return table;
    }

    /// <summary>
    /// Keys are compared without regard to case, so "Name" and "name" together count as given
    /// twice. A required key that is written with null counts as given.
    /// </summary>
    private object BindRecord(YamlMappingNode map, Type type)
    {
        var shape = DataShape.Of(type);
        var values = new Dictionary<string, object?>(StringComparer.OrdinalIgnoreCase);
        foreach (var (keyNode, value) in map.Children)
        {
            var key = keyNode.ToString();
            var memberType = shape.TypeOf(key) ?? throw Mistake(keyNode, key, $"a {type.Name} has no such field.");
            if (!values.TryAdd(key, Bind(value, memberType, key))) throw Mistake(keyNode, key, "it is given twice.");
        }

        foreach (var key in shape.Required)
            if (!values.ContainsKey(key)) throw Mistake(map, key, $"a {type.Name} needs this field.");
        return shape.Create(values);
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can use it in throw
    /// expressions.
    /// </summary>
    private DataFileException Mistake(YamlNode node, string field, string problem) =>
        new(fileName, node.Start.Line, field, problem);
}
