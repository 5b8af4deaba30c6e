/*
 * Passes pointer presses to the gun as trigger on and off, doing nothing while no gun is set.
 */
using MonsterChase.Game.Shooting;

namespace MonsterChase.Game;

/// <summary>Holds the gun's trigger while the button is pressed.</summary>
internal sealed class FireButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public GunController? gun;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (gun != null)
            gun.SetShoot(true);
    }

    public void OnPointerUp(PointerEventData eventData) => Release();

    /// <summary>
    /// Disabling the button mid-press could otherwise leave the gun firing with no pointer-up to
    /// stop it.
    /// </summary>
    protected override void OnDisable() => Release();

    private void Release()
    {
        if (gun != null)
            gun.SetShoot(false);
    }
}
