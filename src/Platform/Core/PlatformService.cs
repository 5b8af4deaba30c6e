namespace MonsterChase.Platform;

/// <summary>A per-world platform service that needs no frame step of its own.</summary>
internal abstract class PlatformService : IWorldService
{
    public virtual void Attach(World world)
    {
    }
}
