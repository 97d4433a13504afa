/*
 * Checks by reflection that the MessagePack records declared beside WireCodec keep the same wire
 * rules. Records gathers the types once, and ForEachRecord hands them one by one to a check. A
 * typical check fills a record with Sample, encodes it, cuts the bytes into one piece per key with
 * Elements, puts them together differently with ArrayOf and decodes the result. Values are mostly
 * compared in encoded form, which asks no equality of the records. Encode and Decode reach the
 * generic codec through Call, as the type is known only at run time.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using Korvessa.Protocol.Wire;
using Korvessa.Testing.Wire;
using MessagePack;

namespace Korvessa.Protocol.Tests.Wire;

/// <summary>
/// What holds for every record in the assembly, so that a new one is covered as soon as it is declared.
/// </summary>
public class RecordConventionTests
{
    /// <summary>An array with a map in it, a text and an extension value: nothing that a record expects.</summary>
    private static readonly byte[] ThreeStrangeValues = Hex.Bytes("92 81 a16b 91c0 cb3ff0000000000000  a178  d40500");

    private static readonly Type[] Records =
    [
        .. typeof(WireCodec)
            .Assembly.GetTypes()
            .Where(type => type.IsDefined(typeof(MessagePackObjectAttribute)) && !type.IsAbstract),
    ];

    /// <summary>
    /// The key is the position, so the array is one longer than the highest key, and an unused
    /// number still takes up a place as nil. Keys 0, 1 and 3 would give four elements, the third of
    /// them nil.
    /// </summary>
    [Fact]
    public void Every_key_travels_at_its_own_position() =>
        ForEachRecord(type =>
        {
            var record = Sample(type, seed: 1);
            var elements = Elements(Encode(type, record));
            var keys = KeysOf(type);

            Assert.Equal(keys.Keys.Max() + 1, elements.Count);
            for (var key = 0; key < elements.Count; key++)
            {
                var expected = keys.TryGetValue(key, out var member)
                    ? Encode(member.PropertyType, member.GetValue(record))
                    : [MessagePackCode.Nil];
                Assert.Equal(expected, elements[key]);
            }
        });

    /// <summary>
    /// Cuts the message after each possible number of elements, from none to the full count.
    /// Members past the cut must read as zero or null even where a new record starts with something
    /// else, such as -1.
    /// </summary>
    [Fact]
    public void Keys_that_an_older_peer_lacks_read_as_zero_whatever_a_new_record_holds() =>
        ForEachRecord(type =>
        {
            var elements = Elements(Encode(type, Sample(type, seed: 1)));
            for (var count = 0; count <= elements.Count; count++)
            {
                var record = Decode(type, ArrayOf(count, elements.Take(count)));
                foreach (var (key, member) in KeysOf(type))
                {
                    var expected = key < count ? elements[key] : Encode(member.PropertyType, Zero(member.PropertyType));
                    Assert.Equal(expected, Encode(member.PropertyType, member.GetValue(record)));
                }
            }
        });

    [Fact]
    public void Unused_keys_and_those_of_a_newer_peer_are_skipped() =>
        ForEachRecord(type =>
        {
            var bytes = Encode(type, Sample(type, seed: 1));
            var keys = KeysOf(type);
            // A gap gets one element, an array of three, so that the later positions do not move.
            // A reader that failed to step over the whole of it would misread the members behind
            // it.
            var elements = Elements(bytes)
                .Select((element, key) => keys.ContainsKey(key) ? element : ArrayOf(3, [ThreeStrangeValues]))
                .ToList();

            var record = Decode(type, ArrayOf(elements.Count + 3, [.. elements, ThreeStrangeValues]));

            Assert.Equal(bytes, Encode(type, record));
        });

    [Fact]
    public void Nil_is_no_record_and_a_value_type_refuses_it() =>
        ForEachRecord(type =>
        {
            byte[] nil = [MessagePackCode.Nil];
            if (type.IsValueType)
            {
                var failure = Assert.Throws<InvalidDataException>(() => Decode(type, nil));
                // The ending pins down the reason, since a broken message raises the same type of
                // exception.
                Assert.EndsWith("typecode is null, struct not supported", failure.Message);
                return;
            }
            Assert.Null(Decode(type, nil));
            Assert.Equal(nil, Encode(type, null));
        });

    [Fact]
    public void A_damaged_message_reads_or_fails_cleanly() =>
        ForEachRecord(type =>
        {
            var bytes = Encode(type, Sample(type, seed: 1));
            var random = new Random(7);
            for (var round = 0; round < 40; round++)
            {
                // Next excludes its upper bound, so at least the last byte is missing and reading
                // must fail.
                Assert.Throws<InvalidDataException>(() => Decode(type, bytes[..random.Next(bytes.Length)]));

                byte[] damaged = [.. bytes];
                // The codes 0x80 to 0xdf open maps, arrays, texts and the longer forms, so the
                // byte often claims another type or length. The message may still be readable, as
                // when true (c3) becomes false (c2), hence both outcomes pass.
                damaged[random.Next(bytes.Length)] = (byte)random.Next(0x80, 0xe0);
                Assert.True(Record.Exception(() => Decode(type, damaged)) is null or InvalidDataException);
            }
        });

    /// <summary>
    /// The forms that our peers agree on. Dates travel as text and times left as durations, and no number needs more
    /// than 32 bits, so a date or a long here would be read differently at the other end.
    /// </summary>
    [Fact]
    public void Every_key_has_a_form_that_both_ends_read_alike() =>
        ForEachRecord(type =>
            Assert.All(KeysOf(type).Values, member => Assert.True(IsWireType(member.PropertyType), member.ToString()))
        );

    /// <summary>
    /// Arrays and lists are judged by their elements, at any depth, and a nested record by its
    /// attribute, without a look at its members. A long, a double, a DateTime and a nullable
    /// TimeSpan come out false.
    /// </summary>
    private static bool IsWireType(Type type) =>
        type == typeof(int)
        || type == typeof(int?)
        || type == typeof(float)
        || type == typeof(bool)
        || type == typeof(string)
        || type == typeof(TimeSpan)
        || (type.IsEnum && Enum.GetUnderlyingType(type) == typeof(int))
        || type.IsDefined(typeof(MessagePackObjectAttribute))
        || (Nullable.GetUnderlyingType(type) is { } inner && inner.IsDefined(typeof(MessagePackObjectAttribute)))
        || (type.IsArray && IsWireType(type.GetElementType()!))
        || (
            type.IsGenericType
            && type.GetGenericTypeDefinition() == typeof(List<>)
            && IsWireType(type.GenericTypeArguments[0])
        );

    [Fact]
    public void Client_only_members_keep_what_a_new_record_starts_with() =>
        ForEachRecord(type =>
        {
            if (type.GetConstructor(Type.EmptyTypes) is not { IsPublic: true } constructor)
                return;
            // 0x90 is an empty array, so nothing in the message can account for a difference
            // between the two.
            var (fresh, read) = (constructor.Invoke(null), Decode(type, [0x90]));
            foreach (
                var member in type.GetProperties().Where(member => member.IsDefined(typeof(IgnoreMemberAttribute)))
            )
                Assert.True(Alike(member.GetValue(fresh), member.GetValue(read)), $"{type.Name}.{member.Name}");
        });

    private static void ForEachRecord(Action<Type> check)
    {
        // Assert.All passes on an empty list, so a filter that found nothing would otherwise turn
        // the tests green.
        Assert.NotEmpty(Records);
        Assert.All(Records, check);
    }

    /// <summary>
    /// Throws when a record breaks the scheme: ToDictionary refuses two members with one key, and a
    /// text key has no IntKey to take.
    /// </summary>
    private static Dictionary<int, PropertyInfo> KeysOf(Type type) =>
        type.GetProperties()
            .Where(member => member.IsDefined(typeof(KeyAttribute)))
            .ToDictionary(member => member.GetCustomAttribute<KeyAttribute>()!.IntKey!.Value);

    /// <summary>Equal numbers and texts, lists alike element by element, and other objects of one type.</summary>
    private static bool Alike(object? a, object? b) =>
        (a, b) switch
        {
            (null, null) => true,
            (null, _) or (_, null) => false,
            (string or ValueType, _) => a.Equals(b),
            (IEnumerable x, IEnumerable y) => x.Cast<object?>()
                .Zip(y.Cast<object?>())
                .All(pair => Alike(pair.First, pair.Second))
                && x.Cast<object?>().Count() == y.Cast<object?>().Count(),
            _ => a.GetType() == b.GetType(),
        };

    /// <summary>
    /// A Nullable type gives null here too, as an empty one is boxed to null.
    /// </summary>
    private static object? Zero(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;

    /// <summary>A value in which nothing is zero or null, and no two neighbouring numbers or texts are equal.</summary>
    private static object Sample(Type type, int seed)
    {
        if (type == typeof(string))
            return $"牌{seed}";
        if (type == typeof(TimeSpan))
            return TimeSpan.FromHours(seed);
        if (type.IsEnum)
            return Enum.ToObject(type, seed);
        if ((Nullable.GetUnderlyingType(type) ?? type) is { IsPrimitive: true } primitive)
            return Convert.ChangeType(seed, primitive, CultureInfo.InvariantCulture);
        if (type.IsAssignableTo(typeof(IList)))
            return SampleList(type, Sample(type.GetElementType() ?? type.GenericTypeArguments[0], seed));

        // Decoding an empty array gives an instance without any constructor arguments to invent.
        // The variable stays an object, so that a struct is filled in its box and not in a copy.
        var record = Decode(type, ArrayOf(0, []))!;
        foreach (var (key, member) in KeysOf(type))
            member.SetValue(record, Sample(member.PropertyType, seed + key));
        return record;
    }

    private static IList SampleList(Type type, object element)
    {
        // The 1 is a length for an array but a capacity for a List, so the array has its slot
        // already while the list is still empty.
        var list = (IList)Activator.CreateInstance(type, 1)!;
        if (list.IsFixedSize)
            list[0] = element;
        else
            list.Add(element);
        return list;
    }

    /// <summary>
    /// The count is passed apart because one byte array may hold several values, as
    /// ThreeStrangeValues does. The cast leaves room for at most 255.
    /// </summary>
    private static byte[] ArrayOf(int count, IEnumerable<byte[]> elements) =>
        [MessagePackCode.Array16, 0, (byte)count, .. elements.SelectMany(element => element)];

    private static List<byte[]> Elements(byte[] array)
    {
        var reader = new MessagePackReader(array);
        List<byte[]> elements = [];
        // ReadRaw steps over one complete value with all that is nested in it. The reader runs
        // over a single array, so the first span is the whole value.
        for (var left = reader.ReadArrayHeader(); left > 0; left--)
            elements.Add(reader.ReadRaw().FirstSpan.ToArray());
        return elements;
    }

    private static byte[] Encode(Type type, object? value) => (byte[])Call(nameof(WireCodec.Encode), type, value)!;

    private static object? Decode(Type type, byte[] bytes) =>
        Call(nameof(WireCodec.Decode), type, new ReadOnlyMemory<byte>(bytes));

    /// <summary>
    /// DoNotWrapExceptions lets the codec's InvalidDataException through as it is; inside a
    /// TargetInvocationException the checks for it would fail.
    /// </summary>
    private static object? Call(string method, Type type, object? argument) =>
        typeof(WireCodec)
            .GetMethod(method)!
            .MakeGenericMethod(type)
            .Invoke(null, BindingFlags.DoNotWrapExceptions, null, [argument], null);
}
