/*
 * Assembles the player as one object that carries the camera, the look control and the gun, so
 * turning it moves view and aim together. ShootingScene calls it after the arena, because the gun
 * needs the arena's ball template. The returned gun goes on to the fire button and the transform
 * to the match manager.
 */
using MonsterChase.Game.Shooting;

namespace MonsterChase.Game;

/// <summary>The player: a camera at eye height facing the wall, turned by the look axes, with the gun under it.</summary>
internal static class ShooterRig
{
    public static (Transform Player, Camera Camera, GunController Gun) Build(ChaseShapes shapes, AmmoController ball)
    {
        var player = new GameObject("ShooterPlayer");
        player.Transform.Position = new Vector3(0f, ShootingArena.EyeHeight, 0f);
        // Yaw 180 faces -Z, where the wall stands at z -14; pitch 8 looks slightly down.
        player.Transform.EulerAngles = new Vector3(8f, 180f, 0f);
        player.Tag = Camera.MainCameraTag;
        var camera = player.AddComponent<Camera>();
        camera.FieldOfView = 60f;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.ClearColor = ShootingPalette.Sky;
        player.AddComponent<ShooterLook>();

        var gunModel = shapes.Part("Gun", shapes.Cube, ShootingPalette.Gun, player.Transform, new Vector3(0.35f, -0.35f, 0.7f), new Vector3(0.14f, 0.16f, 0.6f));
        var barrel = shapes.Part("Barrel", shapes.Cylinder, ShootingPalette.Ball, gunModel.Transform, new Vector3(0f, 0f, 0.55f), new Vector3(0.6f, 0.6f, 0.2f));
        barrel.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        var model = EngineObject.Instantiate(gunModel, player.Transform);
        model.SetActive(true);
        var muzzle = new GameObject("Muzzle");
        muzzle.Transform.SetParent(player.Transform, false);
        // Measured from the player, not from the scaled gun model, so the offset stays in player
        // units.
        muzzle.Transform.LocalPosition = new Vector3(0.3f, -0.3f, 1.2f);
        var gun = player.AddComponent<GunController>();
        gun.ammoPrefab = ball;
        gun.fireShoot = muzzle.Transform;
        gun.speedAmmo = 30f;
        // CheckLevel uses this same constant when it works out whether a level is beatable.
        gun.delayShoot = ShootingLevels.ShotSeconds;
        gun.canShoot = true;
        return (player.Transform, camera, gun);
    }
}
