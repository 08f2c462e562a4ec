using Quillmoor.Game.Production.Cultivation;

namespace Quillmoor.Game.Workers;

/// <summary>A tool that shows in a worker's hand while it is used, with the stream that it pours, if any.</summary>
public sealed class HandProp(SceneObject tool, Spout? spout = null)
{
    private readonly SceneObject holder = tool.Parent ?? throw new ArgumentException($"{tool} is in nobody's hand.", nameof(tool));

    public SceneObject Object => tool;

    public void Use()
    {
        tool.Active = true;
        spout?.Open();
    }

    /// <summary>Hides it, and hangs it back on its holder if it has been set down.</summary>
    public void PutAway()
    {
        if (!tool.Active)
            return;

        spout?.Close();
        tool.Active = false;
        tool.SetParent(holder);
        tool.LocalPose = Pose.Identity;
    }
}
