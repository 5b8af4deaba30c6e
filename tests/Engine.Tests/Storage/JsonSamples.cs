/*
 * Sample types for the JSON tests, covering field kinds, enums, nesting, inheritance and
 * self-reference; most fields start at a value other than their type's default, so a field left
 * alone can be told from one set to zero or null.
 */
namespace MonsterChase.Engine.Tests;

// Plain records as game code writes them: public fields with initialisers.

public enum Skin
{
    Red,
    Blue,
    /// <summary>
    /// Leaves 3 and 4 without a name, so a number between the members may match none.
    /// </summary>
    Green = 5,
}

[Flags]
public enum BigFlags : ulong
{
    None = 0,
    /// <summary>
    /// The highest bit, 9223372036854775808, is one more than a long can hold, so it survives only
    /// if handled as a ulong.
    /// </summary>
    Top = 1UL << 63,
}

public class Pet
{
    public string name = "cat";
    public int level = 1;
}

public struct Spot
{
    public float X;
    public float Y;
    public float Z;
}

public class Profile
{
    public int coins = 10;
    public string playerName = "Player";
    public bool sound = true;
    public float volume = 0.5f;
    public Skin skin = Skin.Blue;
    public Pet pet = new();
    public Spot spot;
    public List<int> levels = [1, 2];
    public string[] names = ["a"];
    public List<Pet> pets = [];
    /// <summary>
    /// Private but marked with SerializeField; the property below lets a test read and set it.
    /// </summary>
    [SerializeField] private int secret = 7;

    public int Secret { get => secret; set => secret = value; }
}

/// <summary>
/// One field for each numeric width, all starting at zero, for values at the edges such as -128 for
/// sb or 18446744073709551615 for ul.
/// </summary>
public class Numbers
{
    public sbyte sb;
    public byte b;
    public short s;
    public ushort us;
    public int i;
    public uint u;
    public long l;
    public ulong ul;
    public float f;
    public double d;
    public BigFlags flags;
}

/// <summary>One field of each kind and a marker after them, to show reading goes on past a misfit.</summary>
public class Kinds
{
    public int i = 1;
    public byte b = 2;
    public uint u = 3;
    public long l = 4;
    public bool flag = true;
    public float f = 1.5f;
    public double d = 2.5;
    public string s = "text";
    public Skin skin = Skin.Blue;
    public Pet pet = new();
    public Spot spot = new() { X = 1 };
    public List<int> list = [7];
    public Pet[] pets = [new()];
    public int marker;
}

/// <summary>
/// Two plain public fields, kept and last, stand around members that are marked, private, readonly
/// or of harder types, so a test can see whether the fields on both sides still come through.
/// </summary>
public class Skipped
{
    public int kept = 1;
    [NonSerialized] public int notSerialized = 2;
    private int hidden = 3;
    public readonly int fixedValue = 4;
    public object anything = 5;
    public Dictionary<string, int> table = new() { ["a"] = 1 };
    public List<List<int>> nested = [[1]];
    public int[][] jagged = [[1]];
    public Action callback = () => { };
    public IComparable comparable = 1;
    public decimal money = 1m;
    public int? maybe = 1;
    public DateTime when = DateTime.UnixEpoch;
    public int last = 2;

    public int Property { get; set; } = 6;

    public int Hidden { get => hidden; set => hidden = value; }
}

public class BaseRecord
{
    public int a = 1;
    /// <summary>
    /// Reflection on DerivedRecord does not return a base class's private fields, so this one is
    /// reached only by walking up to BaseRecord.
    /// </summary>
    [SerializeField] private int b = 2;

    public int B { get => b; set => b = value; }
}

public class DerivedRecord : BaseRecord
{
    public int c = 3;
}

public class Node
{
    public string name = "";
    /// <summary>
    /// Null ends the chain. The type sets no limit on its length and even allows a loop back to the
    /// same node.
    /// </summary>
    public Node? next;
}
