/*
 * Fixes the exact text that records are written as, since saved data depends on member names,
 * order and number form. Most tests compare whole strings, so a change in spacing, escaping or
 * field order fails them. Values JSON cannot express are replaced with a warning, while
 * unsupported types and cycles throw an ArgumentException.
 */
namespace MonsterChase.Engine.Tests;

public sealed class RecordJsonWriteTests : IDisposable
{
    private readonly UserDataSandbox sandbox = new();

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void Fields_are_written_in_declaration_order_with_nulls_as_empty_values()
    {
        // Nulls never reach the text: null text becomes "", a null list [], and a null record,
        // even inside a list, is written with its type's defaults, here the cat at level 1.
        var profile = new Profile { playerName = null!, pet = null!, levels = null!, names = null!, pets = [null!] };

        Assert.Equal(
            """{"coins":10,"playerName":"","sound":true,"volume":0.5,"skin":1,"pet":{"name":"cat","level":1},"spot":{"X":0,"Y":0,"Z":0},"levels":[],"names":[],"pets":[{"name":"cat","level":1}],"secret":7}""",
            RecordJson.ToJson(profile));
    }

    [Fact]
    public void Only_public_and_marked_fields_of_supported_types_are_written()
    {
        Assert.Equal("""{"kept":1,"last":2}""", RecordJson.ToJson(new Skipped()));
        Assert.Equal("""{"a":1,"b":2,"c":3}""", RecordJson.ToJson(new DerivedRecord()));
    }

    [Fact]
    public void Pretty_print_indents_by_four_spaces()
    {
        // Line breaks are a bare \n, so the text does not vary with the platform.
        Assert.Equal("{\n    \"name\": \"cat\",\n    \"level\": 1\n}", RecordJson.ToJson(new Pet(), prettyPrint: true));
    }

    [Fact]
    public void Text_keeps_its_letters_and_escapes_what_json_needs()
    {
        // Only the quotes and the line break are escaped; accented letters and angle brackets stay
        // readable.
        var json = RecordJson.ToJson(new Pet { name = "Lỗi \"quoted\"\n<b>" });

        Assert.Equal("""{"name":"Lỗi \"quoted\"\n<b>","level":1}""", json);
    }

    [Theory]
    [InlineData(0.1f, "0.1")]
    [InlineData(1f / 3f, "0.33333334")]
    [InlineData(16777216f, "16777216")]
    [InlineData(float.MaxValue, "3.4028235E+38")]
    [InlineData(float.Epsilon, "1E-45")]
    public void Floats_are_written_in_shortest_round_trip_form(float value, string expected)
    {
        var json = RecordJson.ToJson(new Spot { X = value });

        Assert.Equal($$"""{"X":{{expected}},"Y":0,"Z":0}""", json);
        // The short text must lead back to the same bits: 0.33333334 is enough to identify the
        // float nearest to one third.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(RecordJson.FromJson<Spot>(json).X));
    }

    [Fact]
    public void Nan_and_infinity_are_written_as_zero_with_a_warning()
    {
        var json = RecordJson.ToJson(new Spot { X = float.NaN, Y = float.PositiveInfinity, Z = 2 });

        Assert.Equal("""{"X":0,"Y":0,"Z":2}""", json);
        // Collection demands exactly two warnings in this order, so the valid Z must not cause
        // one.
        Assert.Collection(
            sandbox.Warnings,
            w => Assert.Contains("Spot.X is NaN", w, StringComparison.Ordinal),
            w => Assert.Contains("Spot.Y is Infinity", w, StringComparison.Ordinal));
    }

    [Fact]
    public void A_record_that_holds_its_own_type_is_written_once_and_a_cycle_is_refused()
    {
        var node = new Node { name = "a" };
        // The null next is written as an empty record. Filling in its defaults would require
        // another next inside it, without end.
        Assert.Equal("""{"name":"a","next":{}}""", RecordJson.ToJson(node));

        // The node now contains itself, so the depth limit of 64 is what ends the writing.
        node.next = node;
        var error = Assert.Throws<ArgumentException>(() => RecordJson.ToJson(node));
        Assert.Contains("deeper than 64", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Null_is_written_as_empty_text_and_lists_as_arrays()
    {
        // Empty text is not valid JSON: FromJson throws on it, so a written null cannot be read
        // back.
        Assert.Equal("", RecordJson.ToJson(null));
        Assert.Equal("""[{"name":"dog","level":1}]""", RecordJson.ToJson(new List<Pet> { new() { name = "dog" } }));
        Assert.Equal("""["Ann","Bo"]""", RecordJson.ToJson(new[] { "Ann", "Bo" }));
    }

    [Fact]
    public void Values_that_are_not_records_or_lists_are_refused()
    {
        Assert.Throws<ArgumentException>(() => RecordJson.ToJson(5));
        Assert.Throws<ArgumentException>(() => RecordJson.ToJson("text"));
        Assert.Throws<ArgumentException>(() => RecordJson.ToJson(new Dictionary<string, int>()));
        // A list is accepted only with elements that are themselves supported, and a list inside a
        // list is not.
        Assert.Throws<ArgumentException>(() => RecordJson.ToJson(new List<List<int>>()));
    }
}
