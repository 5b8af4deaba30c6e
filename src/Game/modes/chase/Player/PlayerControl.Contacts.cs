/*
 * Turns the player's physics contacts into game events: it saves checkpoints, stacks and delivers
 * items, opens the diamond offer and handles death. A touched item goes through PickUp into
 * listItemPicked and stays there until the mission table's trigger runs DeliverItems.
 * currentPosHolding is the height for the next item and has to return to zero when the list is
 * emptied, or the next stack would start in mid-air. Slots and the delivery count belong to the
 * level's AIPrismoManager, which the rivals use too.
 */
namespace MonsterChase.Game;

/// <summary>What the player does on touching checkpoints, items, the mission table, the offer diamond and killing geometry.</summary>
public sealed partial class PlayerControl
{
    public const string CheckPointTag = "CheckPoint";
    public const string MissionTableTag = "MissionTable";
    public const string DiamondTag = "diamond";
    public const string CheckDieTag = "CheckDie";

    protected override void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        var touched = other.GameObject;
        if (touched.CompareTag(CheckPointTag) && gamePlayManager != null)
            gamePlayManager.checkSavePoint = touched.Transform.Position;
        if (touched.CompareTag(KeyManger.ItemTag) && statePlayer != PlayerState.Death)
            PickUp(touched, other);
        if (touched.CompareTag(MissionTableTag))
        {
            // Checked before DeliverItems, which empties the list; touching the table empty-handed
            // makes no sound.
            if (listItemPicked.Count > 0 && soundPlayer != null)
                soundPlayer.Play_SoundDrop();
            DeliverItems();
            currentPosHolding = 0f;
            SetRunBox(false);
        }
        if (touched.CompareTag(DiamondTag))
        {
            if (UIManager.instance != null && UIManager.instance.offerDiamond != null)
                UIManager.instance.offerDiamond.SetActive(true);
            touched.SetActive(false);
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        ArgumentNullException.ThrowIfNull(collision);
        // A player already dead or on the podium is not killed again.
        if (!collision.GameObject.CompareTag(CheckDieTag) || statePlayer is PlayerState.Death or PlayerState.Win)
            return;
        // Set before the managers are called, so a further contact with killing geometry returns
        // early; Death also stops the moves in Update and FixedUpdate.
        statePlayer = PlayerState.Death;
        if (UIManager.instance != null)
            UIManager.instance.ShowLosePopUp();
        if (gamePlayManager != null)
            gamePlayManager.CheckPlayerDie();
    }

    private void PickUp(GameObject item, Collider collider)
    {
        if (PosHoding != null)
        {
            item.Transform.SetParent(PosHoding, true);
            // Stacked along world up: the first three items sit 0, 0.8 and 1.6 above PosHoding.
            item.Transform.Position = PosHoding.Position + (Vector3.Up * currentPosHolding);
        }
        // Keeps a carried item from triggering another pick-up, and shows a pro rival walking to
        // it that it is taken (see ProRules).
        collider.Enabled = false;
        HideGlow(item);
        listItemPicked.Add(item);
        currentPosHolding += HoldStep;
        SetRunBox(true);
        if (gamePlayManager != null)
            gamePlayManager.RemoveORAddIteam(false, item);
        if (soundPlayer != null)
            soundPlayer.Play_SoundPickUp();
    }

    /// <summary>Each carried item, in pick-up order, goes to the table's next free slot; the hands are empty after.</summary>
    private void DeliverItems()
    {
        var level = gamePlayManager != null ? gamePlayManager.RunningLevel : null;
        var table = level != null ? level.aIPrismoManager : null;
        foreach (var item in listItemPicked)
        {
            if (item == null)
                continue;
            item.Transform.SetParent(null, true);
            if (table != null)
            {
                // The call with true counts the delivery, the one with false only reads the slot
                // just chosen. With five items wanted, the fifth delivery moves the index to 4 and
                // completes the level from inside this loop, so nothing run by that may change
                // listItemPicked, or the foreach throws.
                var slot = table.PosPutdown(true);
                var same = table.PosPutdown(false);
                if (slot != null)
                    item.Transform.Position = slot.Position;
                if (same != null)
                    item.Transform.Rotation = same.Rotation;
            }
            HideGlow(item);
        }
        listItemPicked.Clear();
    }

    private static void HideGlow(GameObject item)
    {
        var key = item.GetComponent<KeyManger>();
        if (key != null && key.EffectItem != null)
            key.EffectItem.SetActive(false);
    }
}
