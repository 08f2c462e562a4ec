/*
 * Assembles a character from a look: a root object, the figure below it, and a CharacterBody that
 * ties together navigation, animation, ragdoll, culling and colliders. Build returns the body with
 * its figure, and the caller then adds the component that drives them, as WorkerTemplates does.
 */
using Quillmoor.Content.People.Bodies;
using Quillmoor.Content.People.Looks;
using Quillmoor.Game;
using Quillmoor.Game.Town.Npc;

namespace Quillmoor.Content.People;

/// <summary>A complete character object, in no scene yet, that lacks only the <see cref="Character"/> who runs it.</summary>
public sealed record Person(CharacterBody Body, Figure Figure)
{
    private const float Radius = 0.3f;
    private const float PickUpRadius = 0.85f;
    /// <summary>
    /// Added to the height of the look to place messages above the head: 1.76 gives 2.04.
    /// </summary>
    private const float Headroom = 0.28f;
    private const float StoppingDistance = 0.15f;

    public SceneObject Object => Body.Object;

    public static Person Build(string name, Look look, Pose pose)
    {
        var root = new SceneObject(name) { Tag = Tags.NPC, Layer = Layers.NPC };
        // Comes before the body, which takes its animator, its ragdoll and the shutting of its
        // eyes from the figure.
        var figure = new Figure(root, look);
        var body = root.Add(new CharacterBody
        {
            Agent = root.Add(new NavAgent { Speed = CharacterBody.WalkSpeed, StoppingDistance = StoppingDistance }),
            Animator = figure.Animator,
            Outline = root.Add(new Outline()),
            Ragdoll = RagdollRig.Build(figure),
            Culling = root.Add(new CullingSphere(CharacterBody.BoundingSphereRadius, CharacterBody.CullingDistance)),
            CapsuleCollider = root.Add(new CapsuleCollider(Radius, look.Height, Vector3.UnitY * look.Height / 2)),
            SphereCollider = root.Add(new SphereCollider(PickUpRadius) { IsTrigger = true, Enabled = false }),
            MessageHeight = look.Height + Headroom,
            ShutEyes = figure.ShutEyes,
        });
        root.Pose = pose;
        return new Person(body, figure);
    }
}
