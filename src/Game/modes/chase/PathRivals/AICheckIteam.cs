namespace MonsterChase.Game;

/// <summary>The wider trigger around a path-following runner that notices keys.</summary>
public sealed class AICheckIteam : Behaviour
{
    public AIController? _AiController;

    protected override void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (_AiController != null && other.GameObject.CompareTag(KeyManger.ItemTag))
            _AiController.NoticeKey(other.GameObject);
    }
}
