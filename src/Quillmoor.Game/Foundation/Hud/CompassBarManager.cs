namespace Quillmoor.Game.Foundation.Hud;

/// <summary>Slides a marker along the compass for each place worth finding.</summary>
public sealed class CompassBarManager(Widget bar, Template<CompassBarIndicatorSingleUI> markerTemplate)
    : Component, ISingleInstance, ILateStep
{
    private readonly List<(CompassBarIndicator Indicator, CompassBarIndicatorSingleUI Marker)> compassBarIndicatorList = [];

    /// <summary>Degrees clockwise from the view to a direction, heights aside; straight behind is +180.</summary>
    public static float SignedAngle(Vector3 forward, Vector3 direction)
    {
        var angle = forward.Flat.AngleTo(direction.Flat);
        return forward.Z * direction.X - forward.X * direction.Z >= 0 ? angle : -angle;
    }

    public void AddCompassBarIndicator(CompassBarIndicator indicator)
    {
        if (IndexOf(indicator) >= 0)
            return;

        var marker = Scene.Spawn(markerTemplate, bar);
        marker.SetIcon(indicator.IconSprite, indicator.IconColor);
        compassBarIndicatorList.Add((indicator, marker));
    }

    public void RemoveCompassBarIndicator(CompassBarIndicator indicator)
    {
        var index = IndexOf(indicator);
        if (index < 0)
            return;

        compassBarIndicatorList[index].Marker.Object.Destroy();
        compassBarIndicatorList.RemoveAt(index);
    }

    public void LateStep()
    {
        var compassBarUnit = bar.Size.X / 360;
        foreach (var (indicator, marker) in compassBarIndicatorList)
        {
            var offset = indicator.Object.Position - PlayerController.Instance.Object.Position;
            marker.SetPosition(new Vector2(SignedAngle(Camera.Instance.Object.Forward, offset) * compassBarUnit, 0));
            marker.SetDistance(offset.Length());
        }
    }

    /// <summary>A plain loop: a predicate would make a closure whenever a marker comes or goes, as a meeting does.</summary>
    private int IndexOf(CompassBarIndicator indicator)
    {
        for (var i = 0; i < compassBarIndicatorList.Count; i++)
        {
            if (compassBarIndicatorList[i].Indicator == indicator)
                return i;
        }

        return -1;
    }
}
