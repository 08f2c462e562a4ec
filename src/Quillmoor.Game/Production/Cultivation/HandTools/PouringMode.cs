namespace Quillmoor.Game.Production.Cultivation.HandTools;

/// <summary>The mode of a tool that pours for as long as a finger rests on it.</summary>
public abstract class PouringMode(GrowingReach reach, string toolTag) : GrowingMode(reach)
{
    /// <summary>How full the tent is of what this tool pours, from 0 to 1.</summary>
    public abstract float Level { get; }

    /// <returns>Whether there is no more to pour.</returns>
    protected abstract bool Pour(float seconds);

    /// <summary>Rewards the finished job and leaves the tent.</summary>
    protected abstract void Complete();

    protected virtual void StartPouring() => Tool.StartInteraction();

    protected override void BeginWork()
    {
        HoldController.Instance.RemoveItem();
        PlaceTool();
    }

    protected virtual void PlaceTool() => Tent.PourSoil(Tool.Object);

    protected override void Touch(SceneObject touched)
    {
        if (touched.Tag == toolTag)
            StartPouring();
    }

    protected override void Lift() => Tool.StopInteraction();

    protected override void EndWork() => Tool.StopInteraction();

    protected override void Work()
    {
        if (Tool is not PouringTool { IsPouring: true })
            return;

        var isDone = Pour(Clock.Delta);
        OnProgress.Raise();
        if (isDone)
            Complete();
    }
}
