using System.Collections;

namespace MonsterChase.Game;

/// <summary>A short visual effect: visible for <see cref="time"/> seconds of game time, then hidden and parked under its key.</summary>
public sealed class Effect : Behaviour
{
    public float time = 5f;

    public void Init(string key) => StartCoroutine(LifetimeRoutine(key));

    /// <summary>Deactivating the effect early stops this routine, so such an effect is never parked.</summary>
    internal IEnumerator LifetimeRoutine(string key)
    {
        yield return new WaitForSeconds(time);
        GameObject.SetActive(false);
        PoolRegistry.Register(key, this);
    }
}
