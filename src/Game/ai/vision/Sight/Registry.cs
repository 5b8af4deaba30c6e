namespace MonsterChase.Game.Vision;

/// <summary>Distance lookups over the class-wide lists of sensors and enemies.</summary>
internal static class Registry
{
    /// <summary>Members strictly closer than <paramref name="range"/>, in list order.</summary>
    public static List<T> InRange<T>(List<T> list, Vector3 position, float range)
        where T : Component
    {
        var found = new List<T>();
        foreach (var item in list)
        {
            if (item != null && Vector3.Distance(item.Transform.Position, position) < range)
                found.Add(item);
        }
        return found;
    }

    /// <summary>The closest member strictly within <paramref name="range"/>; the earlier one wins a tie.</summary>
    public static T? Nearest<T>(List<T> list, Vector3 position, float range)
        where T : Component
    {
        T? nearest = null;
        var best = range;
        foreach (var item in list)
        {
            if (item == null)
                continue;
            var d = Vector3.Distance(item.Transform.Position, position);
            if (d < best)
            {
                best = d;
                nearest = item;
            }
        }
        return nearest;
    }
}
