/*
 * Builds one officer for each entrance, then the police and curfew managers on a shared station
 * object, and the body search panel. The same officers go to the police manager and, at the end,
 * into the scene. The warnings display is shared as well: it holds the police banner and both
 * curfew messages.
 */
using Quillmoor.Content.People;
using Quillmoor.Content.People.Looks;
using Quillmoor.Content.Town;
using Quillmoor.Game.Town.Police;

namespace Quillmoor.Content.Scenes;

/// <summary>The officers, the body search and the curfew.</summary>
internal static class PoliceSetup
{
    /// <summary>
    /// Officers are numbered upwards from here in the order of their entrances, so the third one is
    /// 403. Reordering the entrances changes who has which ID.
    /// </summary>
    private const int FirstOfficerID = 401;

    /// <summary>
    /// Officers outrun the player, but are slow to get going: that is the head start which makes an escape possible.
    /// </summary>
    private const float Acceleration = 2.2f;

    public static void Build(Scene scene, Sites sites, FaderUI fader)
    {
        // Made into a list at once because it is read twice, by the manager and by the loop below.
        // A lazy query would build a second set of officers for the scene.
        List<PoliceNPC> officers = [.. sites.OfficerEntrances.Select(Officer)];
        var warnings = PoliceScreen.BuildWarnings(scene);
        var (cuffingView, cuffingBar) = PoliceScreen.BuildCuffing(scene);
        var station = scene.Add("Police");
        station.Add(new PoliceSystemManager(officers, fader)
        {
            Banner = PoliceScreen.AddBanner(warnings),
            CuffingView = cuffingView,
            CuffingFillBarImage = cuffingBar,
            BustedScreen = PoliceScreen.BuildBusted(scene),
            Notice = PoliceScreen.BuildNotice(scene),
        });
        station.Add(new CurfewManager(PoliceScreen.AddCurfewMessage(warnings), PoliceScreen.AddNightMessage(warnings))
        {
            CurfewSirenSourceTransform = station.AddChild("Curfew siren", sites.CurfewSiren),
            SirenSpotTransformArray = [.. sites.PoliceSirens.Select(spot => station.AddChild("Police siren", spot))],
        });

        BodySearchScreen.Build(scene, InteractionSetup.AddPanel(new BodySearchInteraction()));
        foreach (var officer in officers)
            scene.Add(officer.Object);
    }

    private static PoliceNPC Officer(Spot entrance, int index)
    {
        // Looks repeat when there are more officers than uniforms: with 3 uniforms, the officer at
        // index 3 wears the first again. The list must not be empty if there are entrances.
        var person = Person.Build("Officer", Uniforms.Officers[index % Uniforms.Officers.Count], entrance.Pose);
        person.Body.Agent.Acceleration = Acceleration;
        return person.Object.Add(new PoliceNPC(person.Body)
        {
            ID = FirstOfficerID + index,
            HouseEntrance = entrance.Pose,
            Place = entrance.District,
        });
    }
}
