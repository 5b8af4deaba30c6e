/*
 * Turns analytics calls into text lines kept in call order, so that tests can compare or search
 * plain strings. The interface methods hand their own name and arguments to Add, which appends one
 * line to Calls.
 */
using System.Globalization;

namespace MonsterChase.Game.Tests;

/// <summary>Records every analytics call as one line: "Name(arg,arg,...)".</summary>
internal sealed class RecordingSink : IAnalyticsSink
{
    public List<string> Calls { get; } = [];

    public void OnSetProperty(string name, object value) => Add(nameof(OnSetProperty), name, value);

    public void Earn_Virtual_Currency(string currency, int value, string source) => Add(nameof(Earn_Virtual_Currency), currency, value, source);

    public void Spend_Virtual_Currency(string currency, int value, string itemName) => Add(nameof(Spend_Virtual_Currency), currency, value, itemName);

    public void Check_Point_Start(int checkpoint, string label) => Add(nameof(Check_Point_Start), checkpoint, label);

    public void Check_Point_End(int checkpoint, string label, string isWin) => Add(nameof(Check_Point_End), checkpoint, label, isWin);

    public void Level_Die(string label, int dieCount, string stage) => Add(nameof(Level_Die), label, dieCount, stage);

    public void Session_Start() => Add(nameof(Session_Start));

    /// <summary>
    /// Invariant culture keeps numbers the same on any machine. A call with "gold", 500 and "ad"
    /// gives "Earn_Virtual_Currency(gold,500,ad)"; no arguments leave empty brackets, as in
    /// "Session_Start()".
    /// </summary>
    private void Add(string name, params object[] args) =>
        Calls.Add(name + "(" + string.Join(",", args.Select(a => Convert.ToString(a, CultureInfo.InvariantCulture))) + ")");
}
