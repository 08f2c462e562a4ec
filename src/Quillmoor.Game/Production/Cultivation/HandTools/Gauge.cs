namespace Quillmoor.Game.Production.Cultivation.HandTools;

/// <summary>The line and the bar that tell how far a job at a tent has come.</summary>
public sealed class Gauge(string key, Label infoText, Image bar)
{
    private int? shown;

    public void Show(int done, int whole)
    {
        bar.FillAmount = (float)done / whole;
        if (done != shown)
            infoText.Localise(key, done, whole);
        shown = done;
    }
}
