namespace MonsterChase.Game;

/// <summary>
/// The templates of the named effects: short bursts of small cubes that fly out, shrink and fade within 0.3 to
/// 0.8 s, one look per effect (sparkles for a pick-up, smoke for a hide box, a coloured blast for a death,
/// confetti for a win). Each is a parked, inactive object, so a copy throws its particles where it is placed.
/// </summary>
public static class EffectTemplates
{
    /// <summary>How long an effect stays out before it parks; its longest-lived particles are gone by then.</summary>
    public const float EffectTime = 1f;

    private static Color Smoke => new(0.58f, 0.58f, 0.62f, 0.85f);

    private static Color SmokeDark => new(0.3f, 0.28f, 0.3f, 0.85f);

    private static Color Dust => new(0.8f, 0.7f, 0.52f, 0.9f);

    private static IReadOnlyList<Color> Confetti =>
        [ThemePalette.Highlight, ThemePalette.Danger, ThemePalette.Secondary, ThemePalette.Primary, ThemePalette.AdAction, ThemePalette.MonsterPrismo];

    /// <summary>Gives the manager a template for every effect it names.</summary>
    public static void Install(EffectManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        manager.EffectKillAI = Build("Kill_fx", new("Blast", ThemePalette.Danger, 14, 5.5f, 0.3f, 0.6f), new("Smoke", Smoke, 8, 1.5f, 0.5f, 0.8f));
        manager.EffectHideBox = Build("HideBox_fx", new("Smoke", Dust, 12, 2.2f, 0.45f, 0.7f), new("Spark", Color.White, 6, 4f, 0.15f, 0.4f));
        manager.EffectPickUp = Build("EffectPickUp_fx", new("Sparkle", ThemePalette.Highlight, 16, 4.5f, 0.26f, 0.55f), new("Glint", Color.White, 10, 3f, 0.18f, 0.45f));
        manager.ExpBallon = Tintable(Build("Ballon_exp",
            new("Spikes", Color.White, 10, 6f, 0.25f, 0.4f), new("Boom", Color.White, 6, 2.5f, 0.45f, 0.5f), new("Spark", Color.White, 14, 8f, 0.12f, 0.3f)));
        manager._EffectFizzlerBoomb = Build("Fizzler_exp",
            new("Fire", ThemePalette.MonsterOrange, 16, 7f, 0.35f, 0.6f), new("Flash", ThemePalette.Highlight, 10, 4f, 0.3f, 0.4f), new("Smoke", SmokeDark, 8, 1.8f, 0.6f, 0.8f));
        manager.m_EffectKillWumbles = Build("EffectEffectKillWumbles",
            new("Blast", ThemePalette.MonsterPrismo, 14, 5.5f, 0.3f, 0.6f), new("Spark", ThemePalette.MonsterPurple, 10, 7f, 0.15f, 0.4f));
        manager.m_EffectDeathZubaP = Build("EffecDeathZubaP", new("Blast", ThemePalette.MonsterGreen, 14, 5f, 0.32f, 0.6f), new("Smoke", Smoke, 8, 1.5f, 0.5f, 0.8f));
        manager.m_WinEffect = Build("EffectEffecWin", [.. Confetti.Select((c, i) => new Look("Confetti" + i, c, 10, 11f, 0.24f, 0.8f))]);
    }

    /// <summary>One burst of an effect: its colour, how many cubes, how fast they fly, how big and how long they live.</summary>
    private readonly record struct Look(string Name, Color Color, int Count, float Speed, float Size, float Lifetime);

    private static Effect Build(string key, params Look[] looks)
    {
        var root = GameObject.CreateTemplate("Effect " + key);
        root.SetActive(false);
        var effect = root.AddComponent<Effect>();
        effect.time = EffectTime;
        foreach (var look in looks)
        {
            var part = GameObject.CreateTemplate(look.Name);
            part.Transform.SetParent(root.Transform, false);
            var burst = part.AddComponent<ParticleBurst>();
            burst.StartColor = look.Color;
            burst.Count = look.Count;
            burst.Speed = look.Speed;
            burst.Size = look.Size;
            burst.Lifetime = look.Lifetime;
        }
        return effect;
    }

    /// <summary>The balloon burst takes the balloon's colour on its three bursts.</summary>
    private static Effect Tintable(Effect effect)
    {
        var tint = effect.GameObject.AddComponent<SetColorEffect>();
        var parts = effect.GetComponentsInChildren<ParticleBurst>(includeInactive: true);
        tint._Spikes = parts.Single(p => p.Name == "Spikes");
        tint.textBoom = parts.Single(p => p.Name == "Boom");
        tint._Spark = parts.Single(p => p.Name == "Spark");
        return effect;
    }
}
