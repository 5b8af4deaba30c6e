namespace MonsterChase.Game;

/// <summary>A trigger volume on a face that the player's hand presses; the owner decides what a press does.</summary>
public abstract class S_PuzzleButton : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other != null)
            Func_Touch(other.GameObject);
    }

    /// <summary>A body entered the volume; only the player's hand counts.</summary>
    public void Func_Touch(GameObject body)
    {
        if (S_IKubboMiniGame.IsHand(body))
            Pressed();
    }

    protected abstract void Pressed();

    /// <summary>The press answers at once: the button shakes for a moment and comes back to its own size.</summary>
    protected void Shake(float seconds) =>
        Transform.TweenShakeScale(seconds, Transform.LocalScale * 0.8f, 10, 90f, true).OnComplete(() => Transform.LocalScale = Vector3.One);
}
