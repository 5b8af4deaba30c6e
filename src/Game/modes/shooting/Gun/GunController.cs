/*
 * Each physics step reads the fire flag and the Space key, and Shoot launches a pooled ball,
 * closes canShoot and has EnableShoot reopen it after delayShoot seconds.
 */
namespace MonsterChase.Game.Shooting;

/// <summary>Fires pooled balls from the muzzle while the fire button or Space is held, at most one per <see cref="delayShoot"/>.</summary>
public sealed class GunController : Behaviour
{
    public AmmoController? ammoPrefab;
    public Transform? fireShoot;
    public float speedAmmo = 50f;
    public float delayShoot = 0.1f;
    public bool isShooting;
    public bool canShoot = true;

    public void SetShoot(bool shooting) => isShooting = shooting;

    protected override void FixedUpdate()
    {
        if (!canShoot)
            return;
        if (isShooting)
            Shoot();
        // Asked again because a shot just fired above has closed canShoot; without it, button and
        // Space held together would fire two balls in one step.
        if (canShoot && Input.GetKey(KeyCode.Space))
            Shoot();
    }

    public void Shoot()
    {
        if (ammoPrefab == null || fireShoot == null)
            return;
        var ball = ammoPrefab.Spawn(fireShoot.Position, Quaternion.Identity);
        if (ball.rb != null)
            ball.rb.Velocity = fireShoot.Forward * speedAmmo;
        canShoot = false;
        Invoke(nameof(EnableShoot), delayShoot);
    }

    public void EnableShoot() => canShoot = true;
}
