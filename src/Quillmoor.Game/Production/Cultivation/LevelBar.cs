namespace Quillmoor.Game.Production.Cultivation;

/// <summary>A gauge on a tent: its track, and the bar on it whose length is the level.</summary>
public sealed record LevelBar(SceneObject Track, SceneObject Bar)
{
    public void Show(float level) => Bar.LocalScale = new Vector3(Math.Max(0, level), 1, 1);
}
