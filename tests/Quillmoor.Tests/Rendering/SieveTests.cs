/*
 * Draws the town from several places twice, once with hidden triangles sifted out and once whole,
 * and compares pixels and triangle counts. Moving the town by a hair switches the sifting off, so
 * both pictures come from the same painter and view.
 */
using Quillmoor.Desktop.Drawing;
using Quillmoor.Desktop.Windowing;
using Quillmoor.Tests.Desktop;
using SkiaSharp;

namespace Quillmoor.Tests.Rendering;

[Trait("Category", "Window")]
[Trait("Category", "Slow")]
[Collection("Window")]
public sealed class SieveTests
{
    private const int Width = 640, Height = 360;

    [LinuxFact]
    public void The_town_looks_the_same_with_most_of_its_triangles_sifted_out()
    {
        using var window = new GameWindow("Test", Width, Height);
        using var painter = new FramePainter(window);
        using var game = Stage.InTown(saved => saved.Progression.CurrentTime = 13 * 60);
        game.Host.Display.ScreenSize = new(Width, Height);
        var town = game.Scene.Objects.First(each => each.Name == "Town");
        var shop = game.Sites.Shops[0];
        (Vector3 Feet, float Yaw)[] views =
        [
            (new(-2, 0.2f, -2), 80), (new(26, 0.3f, -74), -43),
            (new(298, 0.2f, -1), 87), (shop.Counter.Position, shop.Entrance.Forward.Yaw),
        ];

        foreach (var (feet, yaw) in views)
        {
            game.Teleport(feet, yaw);
            var (sifted, fewer) = Picture(townOffset: 0);

            // Only what stands exactly as it was modelled is sifted.
            var (whole, all) = Picture(townOffset: 1e-20f);
            Assert.True(fewer < all / 3, $"{fewer} of {all} triangles are drawn at {feet}.");
            // Up to 460 of the 230400 pixels may differ by more than 16 in green.
            Assert.InRange(
                sifted.Zip(whole).Count(pair => Math.Abs(pair.First.Green - pair.Second.Green) > 16), 0, Width * Height / 500);
        }

        (SKColor[] Pixels, int Triangles) Picture(float townOffset)
        {
            // Any offset but zero means the town no longer stands as modelled, yet 1e-20 is far
            // too small to shift a pixel. The next view sets it back to 0.
            town.LocalPosition = new Vector3(townOffset, 0, 0);
            painter.DrawWorld(game.Host);
            using var picture = window.ReadPixels();
            return (picture.Pixels, painter.Counts.Triangles);
        }
    }
}
