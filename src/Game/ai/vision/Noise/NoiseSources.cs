namespace MonsterChase.Game.Vision;

/// <summary>A noise made on request, heard by the 3D sensors.</summary>
public sealed class NoiseSource : NoiseMaker
{
    protected override bool SideView => false;
}

/// <summary>A noise made on request, heard by the side-view sensors.</summary>
public sealed class NoiseSource2D : NoiseMaker
{
    protected override bool SideView => true;
}

/// <summary>A 3D trigger volume that makes a noise heard by the 3D sensors.</summary>
public sealed class NoiseZone : NoiseZoneBase
{
    protected override bool SideView => false;

    protected override void OnTriggerEnter(Collider other) => OnEntered(other.GameObject);
}

/// <summary>A 2D trigger volume that makes a noise heard by the side-view sensors.</summary>
public sealed class NoiseZone2D : NoiseZoneBase
{
    protected override bool SideView => true;

    protected override void OnTriggerEnter2D(Collider2D other) => OnEntered(other.GameObject);
}
