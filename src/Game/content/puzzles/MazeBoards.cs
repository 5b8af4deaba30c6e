namespace MonsterChase.Game;

/// <summary>
/// The maze boards, drawn as seven-by-seven grids ('#' a block, 'B' where the ball starts, 'E' the exit in the rim),
/// and a model of the ball in them for the load check: after a turn gravity points one way further round, and the
/// ball rolls that way until a block stops it. A slide that passes an opening on the old downhill side is unsure (the
/// ball may drop in), so the model finds only sure solutions.
/// </summary>
internal static class MazeBoards
{
    public const int Side = 7;
    public const float Cell = 0.2f;

    public static readonly string[][] Layouts =
    [
        [
            "#E#####",
            "#.....#",
            "#..#..#",
            "#..#..#",
            "#.....#",
            "#....B#",
            "#######",
        ],
        [
            "#######",
            "E.....#",
            "##....#",
            "###.#.#",
            "#.##.B#",
            "#.#..##",
            "#######",
        ],
        [
            "#######",
            "#.....#",
            "#.###.#",
            "#.....#",
            "#.B#..#",
            "###...#",
            "#####E#",
        ],
        [
            "#######",
            "#..B#.#",
            "#.###.#",
            "#..#.##",
            "#.#.###",
            "#.....E",
            "#######",
        ],
    ];

    private const MazeTurn L = MazeTurn._0_Left;
    private const MazeTurn R = MazeTurn._1_Right;

    /// <summary>The fewest turns that free the ball of each board; the faces' tutorials show them.</summary>
    public static readonly MazeTurn[][] Solutions = [[R, R], [L, L, L], [R, R, R, R], [L, L, L, L, L]];

    /// <summary>Gravity on the board after k right turns (columns right, rows down): down, left, up, right.</summary>
    private static readonly (int C, int R)[] Down = [(0, 1), (-1, 0), (0, -1), (1, 0)];

    /// <summary>The centre of a cell on the board, in the board's units (row 0 on top).</summary>
    public static Vector3 CellAt(int column, int row, float z) => new((column - (Side / 2)) * Cell, ((Side / 2) - row) * Cell, z);

    public static IEnumerable<(int Column, int Row, char Kind)> Cells(string[] layout)
    {
        for (var r = 0; r < Side; r++)
        {
            for (var c = 0; c < Side; c++)
                yield return (c, r, layout[r][c]);
        }
    }

    private static bool Open(string[] layout, int c, int r) => c >= 0 && r >= 0 && c < Side && r < Side && layout[r][c] != '#';

    /// <summary>Plays the turns from the start; true when the ball gets out surely within them.</summary>
    public static bool Solves(string[] layout, IReadOnlyList<MazeTurn> turns)
    {
        var (c, r) = Cells(layout).Where(x => x.Kind == 'B').Select(x => (x.Column, x.Row)).First();
        var k = 0;
        foreach (var turn in turns)
        {
            var next = Turn(layout, c, r, k, turn);
            if (next == null)
                return false;
            if (next.Value.Out)
                return true;
            (c, r, k) = (next.Value.C, next.Value.R, next.Value.K);
        }
        return false;
    }

    /// <summary>The fewest turns that surely free the ball, or -1 when none of up to <paramref name="limit"/> does.</summary>
    public static int Shortest(string[] layout, int limit)
    {
        var start = Cells(layout).Where(x => x.Kind == 'B').Select(x => (x.Column, x.Row, K: 0)).First();
        var seen = new HashSet<(int, int, int)> { start };
        var front = new List<(int C, int R, int K)> { start };
        for (var depth = 1; depth <= limit && front.Count > 0; depth++)
        {
            var next = new List<(int C, int R, int K)>();
            foreach (var (c, r, k) in front)
            {
                foreach (var turn in (MazeTurn[])[MazeTurn._0_Left, MazeTurn._1_Right])
                {
                    var moved = Turn(layout, c, r, k, turn);
                    if (moved == null)
                        continue;
                    if (moved.Value.Out)
                        return depth;
                    if (seen.Add((moved.Value.C, moved.Value.R, moved.Value.K)))
                        next.Add((moved.Value.C, moved.Value.R, moved.Value.K));
                }
            }
            front = next;
        }
        return -1;
    }

    private static (int C, int R, int K, bool Out)? Turn(string[] layout, int c, int r, int k, MazeTurn turn)
    {
        var k1 = (k + (turn == MazeTurn._1_Right ? 1 : 3)) % 4;
        var (oc, or) = Down[k];
        var (nc, nr) = Down[k1];
        while (Open(layout, c + nc, r + nr))
        {
            c += nc;
            r += nr;
            if (layout[r][c] == 'E')
                return (c, r, k1, true);
            if (Open(layout, c + oc, r + or))
                return null;
        }
        return (c, r, k1, false);
    }
}
