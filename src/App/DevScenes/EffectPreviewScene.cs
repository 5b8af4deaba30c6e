using MonsterChase.Engine;
using MonsterChase.Game;

namespace MonsterChase.App;

/// <summary>
/// Development scenes: the first chase level with pick-up sparkles, or win confetti, thrown again and again in front
/// of the player, to look at the effects in the window. Run on their own, they bring the save and effect managers.
/// </summary>
internal static class EffectPreviewScene
{
    public const string PickUp = "EffectPickUpScene";
    public const string Win = "EffectWinScene";

    public static void BuildPickUp() => Build(win: false);

    public static void BuildWin() => Build(win: true);

    private static void Build(bool win)
    {
        if (DataManagerNew.Instance == null)
            new GameObject("DataManagerNew").AddComponent<DataManagerNew>().LoadData();
        if (EffectManager.Instance == null)
            EffectTemplates.Install(new GameObject("EffectManager").AddComponent<EffectManager>());
        ChaseScene.Build();
        new GameObject("EffectLoop").AddComponent<EffectLoop>().win = win;
    }

    private sealed class EffectLoop : Behaviour
    {
        private static readonly Vector3[] Offsets = [new(-1.6f, 0f, 2.6f), new(1.4f, 0f, 3.2f), new(0f, 0f, 4f), new(-0.4f, 0f, 2.2f)];

        public bool win;

        private int next;

        protected override void Start() => InvokeRepeating(nameof(Fire), 0.6f, win ? 0.4f : 0.25f);

        public void Fire()
        {
            var effects = EffectManager.Instance;
            var manager = MainGamePlayManager.instance;
            if (effects == null || manager == null || manager.player == null)
                return;
            var player = manager.player.Transform;
            var offset = Offsets[next++ % Offsets.Length];
            var at = player.Position + (player.Right * offset.X) + (player.Forward * offset.Z);
            if (win)
                effects.SpawnEffecWin(at + (Vector3.Up * 1.2f));
            else
                effects.SpawnEffecPickUp(at + (Vector3.Down * 1.2f));
        }
    }
}
