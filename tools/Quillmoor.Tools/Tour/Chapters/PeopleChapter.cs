/*
 * Photographs the cast in rows, each motion at four moments, and then a meeting in the running
 * town. LineUp and ShowMotion put bare figures in a studio made for a single picture, so none are
 * left over for the next. ShowEncounter needs a whole stage, because it plays a sample, a knock
 * and the recovery in turn on one NPC.
 */
using Quillmoor.Content.People;
using Quillmoor.Content.People.Bodies;
using Quillmoor.Content.People.Looks;
using Quillmoor.Content.People.Motion;
using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Tools.Tour.Chapters;

/// <summary>Everybody in the town, and every motion at four moments.</summary>
public sealed class PeopleChapter : IChapter
{
    private const int Row = 7;

    public void Show(Photographer tour)
    {
        var cast = Cast.Town;
        // Names count from 1 and the last row may be short: 16 customers would give rows of 7, 7
        // and 2.
        foreach (var (index, row) in cast.Customers.Chunk(Row).Index())
            LineUp(tour, $"customers-{index + 1}", row.Select(customer => customer.Look));
        LineUp(tour, "shopkeepers", cast.Shopkeepers.Select(keeper => keeper.Look));
        LineUp(
            tour,
            "sellers-and-workers",
            [.. cast.Sellers.Select(seller => seller.Look), Uniforms.Botanist, Uniforms.Chemist, Uniforms.Mover]);
        LineUp(tour, "officers-and-dealers", [.. Uniforms.Officers, .. Uniforms.Dealers]);
        // The sixth customer models every motion, so the cast needs at least six.
        foreach (var trigger in Motions.All.Names)
            ShowMotion(tour, trigger, cast.Customers[5].Look);
        ShowEncounter(tour);
    }

    private static void ShowEncounter(Photographer tour)
    {
        using var game = Stage.InTown(saved => saved.Progression.CurrentTime = 12 * 60);
        var npc = NPCManager.Instance.GetNPCList()[1];
        game.Wait(4);
        npc.FreeSample(success: true);
        game.Teleport(npc.Object.ToWorld(Vector3.UnitZ * 2));
        game.LookAt(npc.Object.Position + Vector3.UnitY * 1.4f);
        game.Wait(3);
        tour.Take("trying-a-sample");

        npc.Knock();
        // Aims at 0.6 and not 1.4 above the ground, to follow the body down.
        game.LookAt(npc.Object.Position + Vector3.UnitY * 0.6f);
        game.Wait(0.5f);
        tour.Take("falling");
        game.Wait(4);
        // Asks the ragdoll where the body came to lie, since the NPC's own object need not be
        // there.
        var head = npc.Body.Ragdoll.PickUpPart.Position;
        tour.TakeView("knocked-down", head + new Vector3(0.9f, 1.5f, 0.9f), head);
        game.Wait(1.5f);
        tour.Take("getting-up");
    }

    private static void LineUp(Photographer tour, string name, IEnumerable<Look> looks)
    {
        using var studio = new Studio();
        var row = studio.PutInRows(
            looks.Select(look => new Figure(new SceneObject("Figure"), look).Animator.Object), spacing: 0.72f);
        tour.TakeModel(name, row, yaw: 186, pitch: 4);
    }

    private static void ShowMotion(Photographer tour, string trigger, Look look)
    {
        using var studio = new Studio();
        foreach (var (index, seconds) in new[] { 0.3f, 1.1f, 1.75f, 3 }.Index())
        {
            // The four figures stand 1.1 apart around the middle, at x 1.65, 0.55, -0.55 and
            // -1.65. Their yaw alternates between -60 and 35, which shows the motion from two
            // sides.
            var figure = new Figure(
                studio.Scene.Add("Figure", new Vector3(1.65f - index * 1.1f, 0, 0), yaw: index % 2 * 95 - 60), look);
            // Each figure is given both props, and a prop shows only for the motion that uses it.
            Props.AddPhone(figure).Active = trigger == Triggers.Call;
            Props.AddSmoke(figure).Active = trigger == Triggers.Smoke;
            figure.Animator.SetTrigger(trigger);
            figure.Animator.Advance(seconds);
            // Stops the animator at the chosen moment; otherwise the two-second wait below would
            // carry all four figures past it.
            figure.Animator.Enabled = false;
        }

        studio.Wait(2);
        tour.TakeView($"motion-{trigger.ToLowerInvariant()}", new(0, 1.5f, 5.5f), new(0, 0.9f, 0), fieldOfView: 28);
    }
}
