namespace MonsterChase.Game;

/// <summary>A question picture drawn from shapes and letters, <see cref="nativeSize"/> board units wide and high at scale 1.</summary>
public sealed class BoardPicture : Behaviour
{
    public Vector2 nativeSize = Vector2.One;
}
