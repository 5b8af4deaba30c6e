namespace MonsterChase.Game;

/// <summary>Tints the three particle systems of an effect with one colour.</summary>
public sealed class SetColorEffect : Behaviour
{
    public ParticleTint? _Spikes;
    public ParticleTint? textBoom;
    public ParticleTint? _Spark;

    public void SetColorPatical(float r, float g, float b, float a) => SetColorPatical(new Color(r, g, b, a));

    public void SetColorPatical(Color color)
    {
        if (textBoom != null)
            textBoom.startColor = color;
        if (_Spark != null)
            _Spark.startColor = color;
        if (_Spikes != null)
            _Spikes.startColor = color;
    }
}
