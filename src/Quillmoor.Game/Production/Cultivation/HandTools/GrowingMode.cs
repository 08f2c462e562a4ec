namespace Quillmoor.Game.Production.Cultivation.HandTools;

/// <summary>The mode of a growing tool: it looks for a tent, works at it in a close-up, and takes the tool back.</summary>
public abstract class GrowingMode(GrowingReach reach) : Interaction, IFrameStep
{
    public Target<GrowTent> GrowTentTarget { get; } = new();

    public Signal OnWorkStarted { get; } = new();

    /// <summary>Some of the work was done: a frame of pouring, a cut, the shake of a packet.</summary>
    public Signal OnProgress { get; } = new();

    public Signal OnWorkEnded { get; } = new();

    public bool InteractingWithGrowTent { get; private set; }

    protected HandItem Tool => (HandItem)InteractionObject!;

    /// <summary>The tent at which it works.</summary>
    protected GrowTent Tent => GrowTentTarget.Current!;

    /// <summary>Begins the close-up at the tent in view, unless the tool is of no use there.</summary>
    public void StartWork()
    {
        if (InteractingWithGrowTent || GrowTentTarget.Current is not { } tent)
            return;
        if (RefusalAt(tent.Data) is { } refusal)
        {
            Feedback.Refuse(refusal);
            return;
        }

        tent.IsOccupied = InteractingWithGrowTent = true;
        tent.StopInteraction();
        BeginWork();
        OnWorkStarted.Raise();
    }

    /// <summary>Ends the close-up and keeps the tool; what was done stays done.</summary>
    public void LeaveGrowTent() => LeaveGrowTent(usedUp: false);

    public virtual void Step()
    {
        if (!InteractingWithGrowTent)
        {
            Aim(Cast(Camera.Instance.ForwardRay, reach.TargetLayers));
            return;
        }

        if (Host.Input.Touches is [var touch, ..])
            FollowTouch(touch);
        if (InteractingWithGrowTent)
            Work();
    }

    /// <returns>The key of the reason why the tool is of no use on this crop, if there is one.</returns>
    protected abstract string? RefusalAt(GrowTentData crop);

    /// <summary>Puts the tool and the camera in their places at the tent.</summary>
    protected abstract void BeginWork();

    /// <summary>A touch began on something in the close-up.</summary>
    protected abstract void Touch(SceneObject touched);

    /// <summary>A touch ended, wherever.</summary>
    protected virtual void Lift() { }

    /// <summary>Runs every frame of the close-up.</summary>
    protected virtual void Work() { }

    /// <summary>Stops whatever the tool is doing, as the close-up ends.</summary>
    protected virtual void EndWork() { }

    protected virtual void Aim(SceneObject? seen) => GrowTentTarget.Current = seen?.Get<GrowTent>();

    protected void LeaveGrowTent(bool usedUp)
    {
        if (!InteractingWithGrowTent)
            return;

        EndWork();
        Tent.IsOccupied = InteractingWithGrowTent = false;
        Tent.Leave();
        GrowTentTarget.Current = null;
        if (usedUp)
            UseUpTool();
        else
            Tool.Interact(InteractType.Tap);
        OnWorkEnded.Raise();
    }

    /// <summary>This closes the mode, and opens it again on the next one of the stack.</summary>
    protected static void UseUpTool() => InventoryManager.Instance.RemoveItemFromSelectedSlot(1, setCurrentSelectedNull: false);

    protected static void Earn(int experience) => PlayerLevelController.Instance.UpdatePlayerExperience(experience);

    protected override void Bind(IInteractable target) => Feedback.Play(AudioName.Interact);

    protected override void Release()
    {
        LeaveGrowTent();
        Aim(null);
    }

    private void FollowTouch(Touch touch)
    {
        if (touch.Phase == TouchPhase.Ended)
            Lift();
        else if (touch is { Phase: TouchPhase.Began, IsOverInterface: false } && TouchedBy(touch) is { } touched)
            Touch(touched);
    }

    private SceneObject? TouchedBy(Touch touch) => Cast(Camera.Instance.ScreenPointToRay(touch.Position), reach.TouchLayers);

    private SceneObject? Cast(Ray ray, LayerMask layers) => Scene.Physics.ObjectAlong(ray, reach.RaycastDistance, layers);
}
