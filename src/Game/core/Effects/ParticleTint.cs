namespace MonsterChase.Game;

/// <summary>
/// The start colour of one particle system of an effect. The particle renderer reads <see cref="startColor"/>
/// for new particles; until it exists the colour is only recorded.
/// </summary>
public sealed class ParticleTint : Component
{
    public Color startColor = Color.White;
}
