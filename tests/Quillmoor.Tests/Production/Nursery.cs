namespace Quillmoor.Tests.Production;

/// <summary>The goods and shortcuts that the tests of growing and processing share.</summary>
internal static class Nursery
{
    public const int Ingredient = Wares.CloudCubes;
    public const int Seed = Wares.GullsWhisperSeed;
    public const int SeedsProduct = Wares.GullsWhisper;

    /// <summary>What <see cref="Ingredient"/> makes of <see cref="SeedsProduct"/>; a new game does not know it.</summary>
    public const int Blend = Wares.RosyFathom;

    extension(Stage stage)
    {
        public int Experience => stage.Saved.Progression.PlayerExperience;

        /// <summary>Whether the player is in a close-up, or on the way into one.</summary>
        public bool IsInCloseUp => stage.Scene.Visuals.Director.Live?.Object != stage.Player.Head.Object;

        public GrowTent PutTent(GrowthStage growth = GrowthStage.Empty, Action<GrowTentData>? change = null)
        {
            var tent = stage.Furnish<GrowTent>(ItemIDs.GrowTent, GrowRoom.TentSpot, yaw: 180);
            tent.Data.stage = growth;
            tent.Data.budCount = growth == GrowthStage.Grown ? GrowTent.MaxBudCountPossible : 0;
            change?.Invoke(tent.Data);
            tent.SyncVisual();
            return tent;
        }

        /// <summary>Collects the keys of the notices shown from now on.</summary>
        public List<string> RecordNotices()
        {
            var notices = new List<string>();
            stage.Find<NotificationController>().OnDisplayMessage.Subscribe(notice => notices.Add(notice.Message));
            return notices;
        }
    }
}
