/*
 * Turns YAML text into objects and reports what the YAML library rejects as a content fault with
 * path and line. Load fetches the text and Parse hands it to the thread's Reader, whose
 * deserializer does the work. The nested classes hook into that deserializer: they stamp each
 * content entry with its place, refuse empty list entries, choose a class for read-only lists and
 * read the short forms of vectors and colours.
 */
using System.Collections;
using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;
using YamlDotNet.Serialization.NodeDeserializers;

namespace Vorlax.Engine;

/// <summary>
/// Reads content files into plain classes. Keys are the properties' names in camel case, and an unknown key is a
/// fault. Points are written <c>[x, z]</c>, vectors <c>[x, y, z]</c> and colours <c>"#35e6ff"</c>.
/// </summary>
public static class Yaml
{
    /// <summary>
    /// A Reader holds the path of the file it is reading, so threads that shared one would stamp
    /// entries with each other's paths. An initializer here would run for one thread only, which is
    /// why Parse creates it on demand.
    /// </summary>
    [ThreadStatic]
    private static Reader? _reader;

    public static T Load<T>(string path) => Parse<T>(ContentFiles.ReadText(path), path);

    public static T Parse<T>(string text, string path)
    {
        try
        {
            return (_reader ??= new Reader()).Read<T>(text, path)
                ?? throw ContentFiles.Fault(path, 1, "The file is empty.");
        }
        catch (YamlException exception)
        {
            // The library wraps what a converter throws, so the innermost message is the one that
            // tells the reason, such as "Expected 2 numbers."
            throw ContentFiles.Fault(path, (int)exception.Start.Line, exception.GetBaseException().Message);
        }
    }

    private sealed class Reader
    {
        private readonly IDeserializer _deserializer;
        private string _path = "";

        public Reader() => _deserializer = new DeserializerBuilder()
            .WithNamingConvention(CamelCaseNamingConvention.Instance)
            .WithDuplicateKeyChecking()
            .WithEnforceNullability()
            .WithEnforceRequiredMembers()
            .WithTypeConverter(new ShortForms())
            .WithNodeTypeResolver(new ReadOnlyLists())
            .WithNodeDeserializer(inner => new Locator(inner, this), at => at.InsteadOf<ObjectNodeDeserializer>())
            .WithNodeDeserializer(inner => new NoGaps<IList>(inner), at => at.InsteadOf<CollectionNodeDeserializer>())
            .WithNodeDeserializer(inner => new NoGaps<Array>(inner), at => at.InsteadOf<ArrayNodeDeserializer>())
            .Build();

        public T? Read<T>(string text, string path)
        {
            // Must be set before deserializing, since the Locator reads it as each entry is
            // finished.
            _path = path;
            return _deserializer.Deserialize<T?>(text);
        }

        private sealed class Locator(INodeDeserializer inner, Reader file) : INodeDeserializer
        {
            public bool Deserialize(
                IParser parser, Type type, Func<IParser, Type, object?> nested, out object? value,
                ObjectDeserializer root)
            {
                var line = (int)(parser.Current?.Start.Line ?? 0);
                var read = inner.Deserialize(parser, type, nested, out value, root);
                if (value is ContentEntry entry)
                    entry.Source = (file._path, line);
                return read;
            }
        }
    }

    /// <summary>The library checks members for null, but would let a bare dash into a list.</summary>
    /// <typeparam name="TKind">Only tells the two uses apart: the library takes each type once.</typeparam>
    private sealed class NoGaps<TKind>(INodeDeserializer inner) : INodeDeserializer
    {
        public bool Deserialize(
            IParser parser, Type type, Func<IParser, Type, object?> nested, out object? value, ObjectDeserializer root)
        {
            return inner.Deserialize(parser, type, ReadEntry, out value, root);

            // Stands in for the library's own callback, so it sees each entry before it is stored.
            // The position is noted first because reading moves the parser on.
            object ReadEntry(IParser at, Type entryType)
            {
                var start = at.Current?.Start ?? Mark.Empty;
                return nested(at, entryType) ?? throw new YamlException(start, start, "The entry is empty.");
            }
        }
    }

    private sealed class ReadOnlyLists : INodeTypeResolver
    {
        public bool Resolve(NodeEvent? nodeEvent, ref Type currentType)
        {
            // An interface cannot be instantiated, so IReadOnlyList<float> is read as List<float>.
            // The first test must come first: asking a type that is not generic for its definition
            // throws.
            if (!currentType.IsGenericType || currentType.GetGenericTypeDefinition() != typeof(IReadOnlyList<>))
                return false;
            currentType = typeof(List<>).MakeGenericType(currentType.GenericTypeArguments);
            return true;
        }
    }

    private sealed class ShortForms : IYamlTypeConverter
    {
        /// <summary>
        /// Nullable forms count too, as for a layer's optional filters. A type added here needs its
        /// own branch in ReadYaml, or it would be read as a Vector3.
        /// </summary>
        public bool Accepts(Type type) => Plain(type) is var plain
            && (plain == typeof(Vector2) || plain == typeof(Vector3) || plain == typeof(Color));

        public object ReadYaml(IParser parser, Type type, ObjectDeserializer root)
        {
            if (Plain(type) == typeof(Color))
                return Color.Parse(parser.Consume<Scalar>().Value);
            return Plain(type) == typeof(Vector2)
                ? new Vector2(Numbers(parser, 2))
                : (object)new Vector3(Numbers(parser, 3));
        }

        public void WriteYaml(IEmitter emitter, object? value, Type type, ObjectSerializer serializer) =>
            throw new NotSupportedException("Content is only read.");

        private static Type Plain(Type type) => Nullable.GetUnderlyingType(type) ?? type;

        private static float[] Numbers(IParser parser, int count)
        {
            // Reads to the end of the list before counting, so that too many numbers get the same
            // message as too few: [1, 2, 3] for a Vector2 reports that 2 were expected. The
            // invariant culture keeps 0.5 the same on systems that write a decimal comma.
            List<float> numbers = [];
            parser.Consume<SequenceStart>();
            while (!parser.TryConsume<SequenceEnd>(out _))
                numbers.Add(float.Parse(parser.Consume<Scalar>().Value, CultureInfo.InvariantCulture));
            return numbers.Count == count ? [.. numbers] : throw new FormatException($"Expected {count} numbers.");
        }
    }
}
