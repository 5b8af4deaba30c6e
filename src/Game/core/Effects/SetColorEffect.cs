/*
 * Hands one colour to each of three optional particle bursts, skipping any left unassigned;
 * EffectManager calls it once the effect is active, and only when a colour was given.
 */
namespace MonsterChase.Game;

/// <summary>Tints the three particle bursts of an effect with one colour.</summary>
public sealed class SetColorEffect : Behaviour
{
    public ParticleBurst? _Spikes;
    public ParticleBurst? textBoom;
    public ParticleBurst? _Spark;

    public void SetColorPatical(float r, float g, float b, float a) => SetColorPatical(new Color(r, g, b, a));

    public void SetColorPatical(Color color)
    {
        if (textBoom != null)
            textBoom.Tint(color);
        if (_Spark != null)
            _Spark.Tint(color);
        if (_Spikes != null)
            _Spikes.Tint(color);
    }
}
