/*
 * Pins down how JSON text becomes records: strict about syntax and the top-level kind, lenient
 * about single members. A member of the wrong kind keeps its default, a whole number out of range
 * is clamped with a warning, and text that is not JSON throws a FormatException. Many tests
 * compare records by writing them back with RecordJson.ToJson, so they depend on the writer as
 * well as the reader. The sandbox keeps logging and the preference store apart from the user's own
 * data.
 */
namespace MonsterChase.Engine.Tests;

public sealed class RecordJsonReadTests : IDisposable
{
    private readonly UserDataSandbox sandbox = new();

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void A_nested_record_with_lists_round_trips()
    {
        var profile = new Profile
        {
            coins = -3,
            playerName = "Lỗi \"x\"\n😀",
            sound = false,
            volume = 1f / 3f,
            skin = Skin.Green,
            pet = new Pet { name = "dog", level = 4 },
            spot = new Spot { X = 1.5f, Y = -0.1f, Z = 1e-7f },
            levels = [5, 6, 7],
            names = ["Ann", ""],
            pets = [new Pet { name = "a" }, new Pet { level = 9 }],
            Secret = 42,
        };

        var json = RecordJson.ToJson(profile);
        var back = RecordJson.FromJson<Profile>(json);

        Assert.Equal((-3, profile.playerName, false, 1f / 3f, Skin.Green), (back.coins, back.playerName, back.sound, back.volume, back.skin));
        Assert.Equal(("dog", 4), (back.pet.name, back.pet.level));
        Assert.Equal(profile.spot, back.spot);
        Assert.Equal([5, 6, 7], back.levels);
        Assert.Equal(["Ann", ""], back.names);
        // Each list element starts from the defaults of its type: the first pet set only a name
        // and has level 1, the second set only a level and is still called "cat".
        Assert.Equal([("a", 1), ("cat", 9)], back.pets.Select(p => (p.name, p.level)));
        Assert.Equal(42, back.Secret);
        // Comparing the whole text also covers members that have no assertion of their own.
        Assert.Equal(json, RecordJson.ToJson(back));
    }

    [Fact]
    public void Every_number_type_round_trips_its_extremes()
    {
        // Each field sits at an end of its range, where a detour through a narrower or signed type
        // would show. The ulong maximum, for example, does not fit in a long, and a double cannot
        // hold it exactly.
        var numbers = new Numbers
        {
            sb = sbyte.MinValue, b = byte.MaxValue, s = short.MinValue, us = ushort.MaxValue, i = int.MinValue, u = uint.MaxValue,
            l = long.MinValue, ul = ulong.MaxValue, f = float.MinValue, d = Math.PI, flags = BigFlags.Top,
        };

        var back = RecordJson.FromJson<Numbers>(RecordJson.ToJson(numbers));

        Assert.Equal(
            (numbers.sb, numbers.b, numbers.s, numbers.us, numbers.i, numbers.u, numbers.l, numbers.ul, numbers.f, numbers.d, numbers.flags),
            (back.sb, back.b, back.s, back.us, back.i, back.u, back.l, back.ul, back.f, back.d, back.flags));
    }

    [Fact]
    public void Absent_members_keep_the_field_initialisers()
    {
        Assert.Equal(RecordJson.ToJson(new Profile()), RecordJson.ToJson(RecordJson.FromJson<Profile>("{}")));

        var some = RecordJson.FromJson<Profile>("""{"coins":3,"pet":{"level":2}}""");
        // The rule holds at depth too: pet gets level 2 from the text and keeps the name its own
        // initialiser gave it.
        Assert.Equal(RecordJson.ToJson(new Profile { coins = 3, pet = new Pet { level = 2 } }), RecordJson.ToJson(some));
    }

    [Fact]
    public void Overwrite_changes_only_the_members_present_and_fills_nested_records_in_place()
    {
        var target = new Profile { coins = 99, playerName = "Kim", spot = new Spot { X = 4 } };
        // The reference is kept so that the test can tell filling the existing pet from replacing
        // it with a new one.
        var pet = target.pet;
        pet.level = 4;

        RecordJson.FromJsonOverwrite("""{"coins":5,"pet":{"name":"dog"},"spot":{"Y":2}}""", target);

        Assert.Equal((5, "Kim"), (target.coins, target.playerName));
        Assert.Same(pet, target.pet);
        Assert.Equal(("dog", 4), (pet.name, pet.level));
        // X stays 4 although only Y was in the text, so a nested value is merged and not reset
        // first.
        Assert.Equal(new Spot { X = 4, Y = 2 }, target.spot);
    }

    [Fact]
    public void Unknown_members_are_ignored_and_names_match_exactly()
    {
        // Names are case-sensitive: "Coins" does not overwrite coins, and "Secret" does not match
        // the stored name "secret", so that value stays 7. The last name escapes half a surrogate
        // pair, which is not valid text, yet it must be skipped like other unknown names.
        var profile = RecordJson.FromJson<Profile>("""{"unknown":{"deep":[1,{"x":null}]},"coins":3,"Coins":4,"Secret":8,"a\ud800":1}""");

        Assert.Equal((3, 7), (profile.coins, profile.Secret));
    }

    /// <summary>
    /// Numbers beyond float or double (1e39, 1e400) keep the default, unlike whole numbers, which
    /// are clamped. Enum names are case-sensitive, and 4294967296, which is 2 to the power of 32,
    /// is refused instead of being cut down to 32 bits.
    /// </summary>
    [Theory]
    [InlineData("i", "\"ten\"")]
    [InlineData("i", "3.5")]
    [InlineData("i", "true")]
    [InlineData("i", "null")]
    [InlineData("i", "[1]")]
    [InlineData("i", "{}")]
    [InlineData("flag", "1")]
    [InlineData("flag", "\"true\"")]
    [InlineData("f", "\"1.5\"")]
    [InlineData("f", "1e39")]
    [InlineData("d", "1e400")]
    [InlineData("s", "5")]
    [InlineData("s", "null")]
    [InlineData("s", "\"\\ud800\"")]
    [InlineData("skin", "\"Purple\"")]
    [InlineData("skin", "\"green\"")]
    [InlineData("skin", "4294967296")]
    [InlineData("skin", "true")]
    [InlineData("pet", "[]")]
    [InlineData("pet", "null")]
    [InlineData("pet", "\"cat\"")]
    [InlineData("spot", "1")]
    [InlineData("list", "{}")]
    [InlineData("list", "7")]
    [InlineData("pets", "\"x\"")]
    public void A_member_of_the_wrong_kind_keeps_its_default_and_reading_goes_on(string member, string value)
    {
        // The marker comes after the bad member, so its 9 shows that reading went on. The double
        // braces are the filled-in parts and the single ones are JSON.
        var read = RecordJson.FromJson<Kinds>($$"""{"{{member}}":{{value}},"marker":9}""");

        Assert.Equal(RecordJson.ToJson(new Kinds { marker = 9 }), RecordJson.ToJson(read));
    }

    /// <summary>
    /// Here the value is whole but too large or too small for its type. For example, 2147483648 is
    /// one above the int maximum and becomes 2147483647, while -1 becomes 0 in an unsigned field.
    /// </summary>
    [Theory]
    [InlineData("i", "2147483648", "\"i\":2147483647")]
    [InlineData("i", "-2147483649", "\"i\":-2147483648")]
    [InlineData("i", "1e20", "\"i\":2147483647")]
    [InlineData("i", "-1e300", "\"i\":-2147483648")]
    [InlineData("b", "256", "\"b\":255")]
    [InlineData("b", "-1", "\"b\":0")]
    [InlineData("u", "-1", "\"u\":0")]
    [InlineData("l", "9223372036854775808", "\"l\":9223372036854775807")]
    [InlineData("list", "[1,99999999999,-99999999999]", "\"list\":[1,2147483647,-2147483648]")]
    public void A_whole_number_beyond_its_type_is_read_as_the_nearest_bound_with_a_warning(string member, string value, string expected)
    {
        using var log = new LogCapture();

        var read = RecordJson.FromJson<Kinds>($$"""{"{{member}}":{{value}},"marker":9}""");

        Assert.Contains(expected, RecordJson.ToJson(read), StringComparison.Ordinal);
        Assert.Contains("marker\":9", RecordJson.ToJson(read), StringComparison.Ordinal);
        Assert.NotEmpty(log.Warnings);
        Assert.All(log.Warnings, w => Assert.Contains("beyond the range", w, StringComparison.Ordinal));
        // The warning names the exact place. In the list case element 0 is 1 and fits, so the
        // first one reported is list[1].
        Assert.Contains(log.Warnings, w => w.StartsWith($"RecordJson: Kinds.{(member == "list" ? "list[1]" : member)} is ", StringComparison.Ordinal));
    }

    /// <summary>
    /// What counts is the value and not its spelling: 3.0 and 1e2 are whole and fit an int. A bad
    /// list element becomes the default of its type and keeps its place, so [1,"x",3.5,4] reads as
    /// [1,0,0,4] and later indexes do not shift.
    /// </summary>
    [Theory]
    [InlineData("i", "3.0", "\"i\":3")]
    [InlineData("i", "1e2", "\"i\":100")]
    [InlineData("i", "-0", "\"i\":0")]
    [InlineData("u", "4294967295", "\"u\":4294967295")]
    [InlineData("f", "3", "\"f\":3")]
    [InlineData("skin", "\"Green\"", "\"skin\":5")]
    [InlineData("skin", "5", "\"skin\":5")]
    [InlineData("skin", "42", "\"skin\":42")]
    [InlineData("list", "null", "\"list\":[]")]
    [InlineData("list", "[1,\"x\",3.5,4]", "\"list\":[1,0,0,4]")]
    [InlineData("pets", "[null,{\"level\":2}]", "\"pets\":[{\"name\":\"cat\",\"level\":1},{\"name\":\"cat\",\"level\":2}]")]
    [InlineData("spot", "{\"Y\":2}", "\"spot\":{\"X\":1,\"Y\":2,\"Z\":0}")]
    public void Values_that_fit_are_read(string member, string value, string expected)
    {
        var read = RecordJson.FromJson<Kinds>($$"""{"{{member}}":{{value}}}""");

        Assert.Contains(expected, RecordJson.ToJson(read), StringComparison.Ordinal);
    }

    /// <summary>
    /// The cases include near misses that lenient parsers accept, such as single quotes, a trailing
    /// comma, a comment and text after the end.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(" \n\t")]
    [InlineData("{")]
    [InlineData("{\"i\":}")]
    [InlineData("nope")]
    [InlineData("{} x")]
    [InlineData("[1,")]
    [InlineData("\0\0\0")]
    [InlineData("{'i':1}")]
    [InlineData("{\"i\":1,}")]
    [InlineData("{\"i\":1} // note")]
    public void Text_that_is_not_json_throws_a_format_exception(string text)
    {
        Assert.Throws<FormatException>(() => RecordJson.FromJson<Kinds>(text));
        // The overwriting entry point must refuse the same texts.
        Assert.Throws<FormatException>(() => RecordJson.FromJsonOverwrite(text, new Kinds()));
    }

    /// <summary>
    /// A wrong kind is forgiven in a member, which has a default to keep, but at the top level
    /// nothing could be returned, so it throws.
    /// </summary>
    [Theory]
    [InlineData(typeof(Pet), "[]")]
    [InlineData(typeof(Pet), "3")]
    [InlineData(typeof(Pet), "null")]
    [InlineData(typeof(List<int>), "{}")]
    [InlineData(typeof(string[]), "\"Ann\"")]
    public void A_top_level_of_the_wrong_kind_throws_a_format_exception(Type type, string text)
    {
        var error = Assert.Throws<FormatException>(() => RecordJson.FromJson(text, type));

        Assert.StartsWith("JSON for ", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_top_level_array_reads_into_a_list_or_array()
    {
        Assert.Equal(["Ann", "Bo"], RecordJson.FromJson<List<string>>("""["Ann","Bo"]"""));
        // A null element of a string list reads as empty text, so the caller never meets a null in
        // it.
        Assert.Equal(["Ann", ""], RecordJson.FromJson<string[]>("""["Ann",null]"""));
        Assert.Equal([("dog", 1)], RecordJson.FromJson<List<Pet>>("""[{"name":"dog"}]""").Select(p => (p.name, p.level)));
    }

    [Fact]
    public void Deep_nesting_is_rejected_cleanly()
    {
        // Both texts are balanced, so only their depth of a thousand levels can be the reason for
        // refusal. Without a limit, recursive reading could overflow the stack, which .NET code
        // cannot catch.
        var arrays = new string('[', 1000) + new string(']', 1000);
        var nodes = string.Concat(Enumerable.Repeat("{\"next\":", 1000)) + "{}" + new string('}', 1000);

        Assert.Contains("depth", Assert.Throws<FormatException>(() => RecordJson.FromJson<List<int>>(arrays)).Message, StringComparison.Ordinal);
        Assert.Throws<FormatException>(() => RecordJson.FromJson<Node>(nodes));
    }

    [Fact]
    public void Bad_arguments_are_refused_clearly()
    {
        Assert.Throws<ArgumentNullException>(() => RecordJson.FromJson<Pet>(null!));
        Assert.Throws<ArgumentNullException>(() => RecordJson.FromJson("{}", null!));
        Assert.Throws<ArgumentNullException>(() => RecordJson.FromJsonOverwrite("{}", null!));
        // The texts from here on are valid JSON, so the refusal comes from the target type. A list
        // can be read as a new value but cannot be the target of an overwrite.
        Assert.Throws<ArgumentException>(() => RecordJson.FromJson<int>("1"));
        Assert.Throws<ArgumentException>(() => RecordJson.FromJson<Dictionary<string, int>>("{}"));
        Assert.Throws<ArgumentException>(() => RecordJson.FromJsonOverwrite("[]", new List<int>()));
    }
}
