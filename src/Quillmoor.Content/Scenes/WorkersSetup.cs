/*
 * Sets up the hiring of workers and the screen and camera for talking to one.
 */
using Quillmoor.Content.People;
using Quillmoor.Game.Workers;

namespace Quillmoor.Content.Scenes;

/// <summary>The agency that hires workers out, and the conversation with one.</summary>
internal static class WorkersSetup
{
    public static void Build(Scene scene)
    {
        var staff = scene.Add("Workers");
        staff.Add(new WorkerGenerator(WorkerTemplates.All));
        staff.Add(new WorkerManager());
        // The houses are read from HouseManager.Instance at this moment, so that manager must
        // exist before Build is called.
        AgencyScreen.Build(scene, HouseManager.Instance.Houses);

        var conversation = InteractionSetup.AddPanel(new WorkerNPCInteraction());
        WorkerScreen.Build(scene, conversation);
        TradeSetup.AddCamera(scene, conversation);
    }
}
