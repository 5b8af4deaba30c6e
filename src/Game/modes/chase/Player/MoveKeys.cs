namespace MonsterChase.Game;

/// <summary>
/// The keyboard's moves of the chase player: W A S D or the arrows, each along one direction of the player's own
/// frame. A key counts only once it was pressed while play is on, so keys held over a loading panel or a scene
/// change do not move the player before the level shows.
/// </summary>
internal sealed class MoveKeys
{
    private static readonly (KeyCode Letter, KeyCode Arrow, Vector3 Direction)[] Keys =
    [
        (KeyCode.W, KeyCode.UpArrow, Vector3.Forward),
        (KeyCode.S, KeyCode.DownArrow, Vector3.Back),
        (KeyCode.A, KeyCode.LeftArrow, Vector3.Left),
        (KeyCode.D, KeyCode.RightArrow, Vector3.Right),
    ];

    private readonly HashSet<KeyCode> armed = [];

    /// <summary>Moves <paramref name="player"/> by <paramref name="distance"/> along each held direction (both keys of one direction count once).</summary>
    public void Move(Transform player, float distance, bool playing)
    {
        foreach (var (letter, arrow, direction) in Keys)
        {
            var letterHeld = Held(letter, playing);
            var arrowHeld = Held(arrow, playing);
            if (letterHeld || arrowHeld)
                player.Translate(direction * distance);
        }
    }

    private bool Held(KeyCode key, bool playing)
    {
        if (!playing || !Input.GetKey(key))
        {
            armed.Remove(key);
            return false;
        }
        if (Input.GetKeyDown(key))
            armed.Add(key);
        return armed.Contains(key);
    }
}
