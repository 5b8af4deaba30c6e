namespace MonsterChase.Engine;

/// <summary>Link bookkeeping shared by the baker and the baked data.</summary>
internal static class NavMeshTopology
{
    /// <summary>
    /// Fills the diagonal links from the side links: a diagonal step is allowed only when both side routes
    /// lead to the same span, so agents never cut the corner of a wall.
    /// </summary>
    public static void LinkDiagonals(int[] cellStart, int[] spanCell, byte[] links, int[] cellStep, int spanCount)
    {
        for (var s = 0; s < spanCount; s++)
        {
            for (var d = 0; d < 4; d++)
            {
                var sideA = NavMeshData.DiagonalSideA[d];
                var sideB = NavMeshData.DiagonalSideB[d];
                var a = NavMeshData.Target(cellStart, spanCell, links, cellStep, s, sideA);
                var b = NavMeshData.Target(cellStart, spanCell, links, cellStep, s, sideB);
                var result = -1;
                if (a >= 0 && b >= 0)
                {
                    var viaA = NavMeshData.Target(cellStart, spanCell, links, cellStep, a, sideB);
                    var viaB = NavMeshData.Target(cellStart, spanCell, links, cellStep, b, sideA);
                    if (viaA >= 0 && viaA == viaB)
                        result = viaA;
                }
                links[(s * 8) + 4 + d] = NavMeshData.LayerOf(cellStart, spanCell, result);
            }
        }
    }
}
