using System.Collections;

namespace MonsterChase.Game;

/// <summary>Lays a monster's patrol path on the ground as dots taken from the chase pool.</summary>
public static class DottedPath
{
    public const float OrangeDelay = 0.2f;

    /// <summary>The orange monster's dots, 0.2 s after it starts.</summary>
    public static IEnumerator DrawLater(EnemyVer_Prismo monster)
    {
        ArgumentNullException.ThrowIfNull(monster);
        yield return new WaitForSeconds(OrangeDelay);
        if (monster.ListMoveEnemy != null)
            Draw(monster.ListMoveEnemy.PathMove, monster.spacePieceLine);
    }

    /// <summary>
    /// For each leg A to B, |B - A| / spacing (truncated) + 1 dots from A on towards B, each turned along the leg; a zero
    /// spacing places none; when the pool runs dry the rest of the path is left out.
    /// </summary>
    public static void Draw(List<Transform> points, float spacing)
    {
        ArgumentNullException.ThrowIfNull(points);
        for (var i = 0; i + 1 < points.Count; i++)
        {
            var a = points[i].Position;
            var b = points[i + 1].Position;
            var quotient = (b - a).Magnitude / spacing;
            if (float.IsInfinity(quotient) || float.IsNaN(quotient))
                continue;
            var n = (int)quotient;
            var u = (b - a).Magnitude > 0.00001f ? (b - a).Normalized : Vector3.Zero;
            for (var j = 0; j <= n; j++)
            {
                var pool = ObjectPooling.instance;
                var piece = pool != null ? pool.GetPieceLinePooded() : null;
                if (piece == null)
                    return;
                piece.Transform.Position = a + (u * (spacing * j));
                if (u != Vector3.Zero)
                    piece.Transform.Rotation = Quaternion.LookRotation(b - a);
                piece.SetActive(true);
            }
        }
    }
}
