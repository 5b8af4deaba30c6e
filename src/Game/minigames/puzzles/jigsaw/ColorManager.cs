/*
 * Static helpers turn a pipe's list of colours into one mix and a mix back into its parts, while
 * the scene instance supplies the tile colours that cells read when their hint state changes.
 */
namespace MonsterChase.Game;

/// <summary>Mixes and splits pipe colours, and holds the cell background colours.</summary>
public sealed class ColorManager : Behaviour
{
    public static ColorManager? intance;

    public Color normalCellBGColor = new(1f, 1f, 1f, 1f);
    public Color hintCellBGColor = new(1f, 1f, 1f, 1f);

    static ColorManager() => GameStatics.OnReset(() => intance = null);

    protected override void Awake() => intance = this;

    protected override void OnDestroy()
    {
        // Only the registered instance clears the reference, so destroying an older one leaves its
        // successor in place.
        if (intance == this)
            intance = null;
    }

    public static PipeColor MixPipeColor(IReadOnlyList<PipeColor>? colours)
    {
        if (colours == null || colours.Count == 0)
            return PipeColor.None;
        if (colours.Count == 1)
            return colours[0];
        bool Has(PipeColor c) => colours.Contains(c);
        // All three are tested before the pairs, or A, B and C together would stop at AB. Only
        // single colours are looked for, so [AB, C] gives None, while a lone [AB] returns AB.
        if (colours.Count > 2 && Has(PipeColor.A) && Has(PipeColor.B) && Has(PipeColor.C))
            return PipeColor.ABC;
        if (Has(PipeColor.A) && Has(PipeColor.B))
            return PipeColor.AB;
        if (Has(PipeColor.A) && Has(PipeColor.C))
            return PipeColor.AC;
        return Has(PipeColor.C) && Has(PipeColor.B) ? PipeColor.BC : PipeColor.None;
    }

    public static List<PipeColor> SeprateColor(PipeColor colour) => colour switch
    {
        PipeColor.AB => [PipeColor.A, PipeColor.B],
        PipeColor.AC => [PipeColor.A, PipeColor.C],
        PipeColor.BC => [PipeColor.B, PipeColor.C],
        PipeColor.ABC => [PipeColor.A, PipeColor.B, PipeColor.C],
        PipeColor.A or PipeColor.B or PipeColor.C => [colour],
        _ => [],
    };
}
