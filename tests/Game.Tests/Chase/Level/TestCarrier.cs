/*
 * Turns trigger contacts into carrying: an item touched is hung under the holding point and lifted
 * by the height of the stack, and the mission table takes the whole stack at once. Carried and
 * currentPosHolding grow together in PickUp and are cleared together in Deliver, so they have to
 * be changed as a pair. Create builds the object with the body and collider that contacts need.
 * Nothing here moves the carrier, so a test has to do that.
 */
namespace MonsterChase.Game.Tests;

/// <summary>
/// A second carrier beside the player, as a rival is: picks up items it touches (stacking them 0.8 apart above its
/// head) and hands every carried item to the mission table's next slot.
/// </summary>
internal sealed class TestCarrier : Behaviour
{
    public static TestCarrier Create(Vector3 position)
    {
        var go = new GameObject("Carrier") { Tag = "AI" };
        go.Transform.Position = position;
        var body = go.AddComponent<Rigidbody>();
        // A kinematic body is not moved by gravity or collisions but still takes part in trigger
        // contacts.
        body.IsKinematic = true;
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.Center = new Vector3(0f, 0.9f, 0f);
        var carrier = go.AddComponent<TestCarrier>();
        var head = new GameObject("PosHoding");
        head.Transform.SetParent(go.Transform, false);
        head.Transform.LocalPosition = new Vector3(0f, 2.1f, 0f);
        // PickUp reads this point without a null check, so it has to be set before the first item
        // is touched.
        carrier.holding = head.Transform;
        return carrier;
    }

    public const float StackStep = 0.8f;

    public readonly List<GameObject> Carried = [];

    public Transform? holding;

    public float currentPosHolding;

    protected override void OnTriggerEnter(Collider other)
    {
        var manager = MainGamePlayManager.instance;
        if (other.CompareTag(KeyManger.ItemTag))
            PickUp(other, manager);
        else if (other.CompareTag(ChaseLevelBuilder.MissionTableTag))
            Deliver(manager);
    }

    private void PickUp(Collider other, MainGamePlayManager? manager)
    {
        var item = other.GameObject;
        item.Transform.SetParent(holding, true);
        // The height is read before it is raised, so the first item sits at the holding point, the
        // second 0.8 and the third 1.6 above it.
        item.Transform.Position = holding!.Position + (Vector3.Up * currentPosHolding);
        // With its collider off, a carried item cannot be picked up again by the next contact.
        other.Enabled = false;
        var key = item.GetComponent<KeyManger>();
        if (key != null && key.EffectItem != null)
            key.EffectItem.SetActive(false);
        Carried.Add(item);
        currentPosHolding += StackStep;
        if (manager != null)
            manager.RemoveORAddIteam(false, item);
    }

    private void Deliver(MainGamePlayManager? manager)
    {
        // If any link of this chain is missing, the items are only detached and stay where they
        // were carried.
        var rivals = manager != null && manager.levelManager != null && manager.levelManager.levelPrismoManager != null
            ? manager.levelManager.levelPrismoManager.aIPrismoManager
            : null;
        foreach (var item in Carried)
        {
            item.Transform.SetParent(null, true);
            if (rivals == null)
                continue;
            // The call with true has to come first: it gives the slot for the position, and the
            // call with false is then read as that same slot for the rotation.
            var slot = rivals.PosPutdown(true);
            if (slot != null)
                item.Transform.Position = slot.Position;
            var same = rivals.PosPutdown(false);
            if (same != null)
                item.Transform.Rotation = same.Rotation;
        }
        Carried.Clear();
        currentPosHolding = 0f;
    }
}
