namespace MonsterChase.Game;

/// <summary>An ordered list of waypoints placed in a level: monster paths, runner paths, spawn sets.</summary>
public sealed class ListPositonPath : Behaviour
{
    public List<Transform> PathMove = [];

    /// <summary>Only tells the kind of path apart when the level is looked at.</summary>
    public bool isPurPle;
}
