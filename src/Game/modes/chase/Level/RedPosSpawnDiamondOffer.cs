namespace MonsterChase.Game;

/// <summary>The red zone of a level: where the offer diamond lies, the zone itself and the table slots.</summary>
public sealed class RedPosSpawnDiamondOffer : Component
{
    public Transform? posSpawnDiamonOffer;
    public Transform? posPutDownBlock;
    public List<Transform> listPosPutBlock = [];
}
