/*
 * Hangs the words under a parent as a child scene object, placed by Pose relative to that parent.
 */
namespace Quillmoor.Content.Town.Kit;

/// <summary>The words on a sign.</summary>
internal sealed record Inscription(string Text, Pose Pose, float LetterHeight, float MaxWidth, Color Color)
{
    public void AddTo(SceneObject parent) =>
        parent.AddChild(new SceneObject(Text) { LocalPose = Pose })
            .Add(new WorldText(Text, LetterHeight) { MaxWidth = MaxWidth, Color = Color });
}
