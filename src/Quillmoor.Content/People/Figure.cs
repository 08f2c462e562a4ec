using System.Collections.Concurrent;
using Quillmoor.Content.People.Bodies;
using Quillmoor.Content.People.Looks;
using Quillmoor.Content.People.Motion;
using Quillmoor.Engine.Animation;

namespace Quillmoor.Content.People;

/// <summary>A person as seen: one skinned mesh on its bones, with the animator that moves them.</summary>
public sealed class Figure
{
    /// <summary>Far enough for a person to be only a few pixels wide when they appear.</summary>
    private const float DrawDistance = 80;

    private static readonly ConcurrentDictionary<Look, Mesh> Meshes = new();

    /// <summary>Stands the figure on an object, facing its forward.</summary>
    public Figure(SceneObject feet, Look look)
    {
        Skeleton = new Skeleton(look.Build);
        Scale = look.Height / Skeleton.StandardHeight;
        Bones = Skeleton.AddBones(feet, Scale);
        feet.Add(new MeshRenderer(MeshOf(look)) { Skin = new Skin(feet, Bones), DrawDistance = DrawDistance });
        Animator = feet.Add(new Animator(Motions.All, Bones) { Phase = look.Height * 370 % 7 + (int)look.TopDye });
        LeftHand = AddGrip(Bone.Left);
        RightHand = AddGrip(Bone.Right);
    }

    public Animator Animator { get; }

    /// <summary>The grip for a tool: with the forearm held level, its forward is the person's and its up is up.</summary>
    public SceneObject RightHand { get; }

    /// <inheritdoc cref="RightHand"/>
    public SceneObject LeftHand { get; }

    internal Skeleton Skeleton { get; }

    internal float Scale { get; }

    internal SceneObject[] Bones { get; }

    /// <summary>The body at rest, which also serves as a portrait.</summary>
    public static Mesh MeshOf(Look look) => Meshes.GetOrAdd(look, BodyModel.Make);

    internal void ShutEyes() => Bones[Bone.Lids].LocalPosition = Vector3.UnitZ * HeadModel.Recess * Scale;

    private SceneObject AddGrip(int side) => Bones[Bone.Hand(side)].AddChild(
        new SceneObject("Grip") { LocalPose = new Pose(new Vector3(-side * 0.025f, -0.07f, 0) * Scale, Maths.Euler(90, 0)) });
}
