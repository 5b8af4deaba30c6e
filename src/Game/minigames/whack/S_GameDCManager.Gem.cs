/*
 * Handles the round's gem offer at the first sewer the current loop lists. An empty sewer is
 * blocked at once; an occupied one only after its monster is punched back, which
 * OnGemSewerEnemyPunched waits for. BlockAndShowGem then starts the delayed appearance at that
 * sewer and subscribes OnGemHit, which empties the blocked sewer once a hand touches the gem.
 */
using System.Collections;

namespace MonsterChase.Game;

/// <summary>The gem offer: once per round a gem shows at a sewer; a hand on it opens the gem-offer popup.</summary>
public sealed partial class S_GameDCManager
{
    public const float GemShowDelay = 0.3f;

    [NonSerialized]
    private S_EnemyDCController? gemEnemy;

    [NonSerialized]
    private S_TriggerGemOffer? gemTrigger;

    /// <summary>Offered when gem offers are allowed for this player and level and there is a popup to show.</summary>
    public void Func_ShowGem()
    {
        var game = GameManager.ins;
        var data = DataManagerNew.Instance;
        if (game == null || !game.useDiamondOffer || data == null || !data.GetBoolCanShowOfferGem())
            return;
        var loop = CurrentLoop;
        if (loop == null || loop.m_SewerIndex.Count == 0 || m_EnemyDCManager == null || m_GemOfferObj == null
            || m_UIDCManager == null || m_UIDCManager.m_GemOfferUI == null)
            return;
        var id = loop.m_SewerIndex[0];
        var enemy = m_EnemyDCManager.Func_GetEnemyInSewer(id);
        if (enemy != null)
        {
            // Kept so the handler can unsubscribe from this same monster and read its pipe number.
            gemEnemy = enemy;
            enemy.Event_PunchedBack += OnGemSewerEnemyPunched;
            return;
        }
        BlockAndShowGem(id);
    }

    private void OnGemSewerEnemyPunched()
    {
        if (gemEnemy != null)
        {
            // Unsubscribed before blocking, so a later punch on the same monster cannot block a
            // sewer again.
            gemEnemy.Event_PunchedBack -= OnGemSewerEnemyPunched;
            BlockAndShowGem(gemEnemy.m_IDPipe);
        }
        gemEnemy = null;
    }

    private void BlockAndShowGem(int id)
    {
        // The awaited punch may come after the round has its result; no sewer is blocked then.
        if (m_EnemyDCManager == null || IsRoundOver)
            return;
        m_EnemyDCManager.Func_BlockSewerByID(id);
        var sewer = m_EnemyDCManager.m_BlockedSewer;
        // Prefers the sewer's effect point, then the sewer's own position, then the origin when no
        // sewer was blocked.
        var point = sewer != null && sewer.m_TriggerSpawnVFX != null && sewer.m_TriggerSpawnVFX.m_PosSpawnVFX != null
            ? sewer.m_TriggerSpawnVFX.m_PosSpawnVFX.Position
            : sewer != null ? sewer.Transform.Position : Vector3.Zero;
        // Kept in m_GemCoroutine so that OnDisable can stop the wait.
        m_GemCoroutine = StartCoroutine(ShowGemAt(point));
        gemTrigger = m_GemOfferObj != null ? m_GemOfferObj.GetComponent<S_TriggerGemOffer>() : null;
        if (gemTrigger != null)
            gemTrigger.Event_ClickGem += OnGemHit;
    }

    private IEnumerator ShowGemAt(Vector3 point)
    {
        if (m_GemOfferObj == null)
            yield break;
        m_GemOfferObj.Transform.Position = point;
        yield return new WaitForSeconds(GemShowDelay);
        // Checked again because the round can end during the 0.3 s wait.
        if (!IsRoundOver)
            m_GemOfferObj.SetActive(true);
    }

    private void OnGemHit()
    {
        if (m_EnemyDCManager != null)
            m_EnemyDCManager.Func_EmptyBlockSewer();
    }
}
