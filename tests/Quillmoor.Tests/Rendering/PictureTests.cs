/*
 * Draws a Studio's scene through FramePainter into a real window and judges the result by pixels,
 * by the painter's counts and by the memory taken. The constructor ties window, painter and studio
 * together and sets the eye that most tests start from. PixelAt is the usual probe: it draws a new
 * picture on every call and reads the pixel where a world point lands, so a reading also advances
 * the painter by one picture and renews its counts. Many tests therefore depend on how many probes
 * stand between a change and its check. Brightness is compared with readings of the same spot
 * while lit, not with fixed colours.
 */
using Quillmoor.Content.Modelling;
using Quillmoor.Desktop.Drawing;
using Quillmoor.Desktop.Windowing;
using Quillmoor.Tests.Desktop;
using Quillmoor.Tools.Tour;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quillmoor.Tests.Rendering;

/// <summary>Draws small scenes in a real window and reads their pixels.</summary>
[Trait("Category", "Window")]
[Collection("Window")]
public sealed class PictureTests : IDisposable
{
    private readonly GameWindow window = new("Test", 640, 360);
    private readonly FramePainter painter;
    private readonly Studio studio = new();

    public PictureTests()
    {
        painter = new FramePainter(window);
        // Must match the window's size, as PixelAt uses the camera's screen coordinates directly
        // as pixel positions in the window's picture.
        studio.Host.Display.ScreenSize = new(640, 360);
        // The eye stands 6 up and 8 back and looks at the origin, so +X and +Z on the floor run
        // across and away from it.
        Camera.Instance.Object.Pose = Pose.Looking(new(0, 6, -8), default);
    }

    public void Dispose()
    {
        studio.Dispose();
        // The painter was built on the window and goes before it.
        painter.Dispose();
        window.Dispose();
    }

    [LinuxFact]
    public void At_every_quality_things_show_where_the_camera_says_without_faults_or_garbage()
    {
        var (place, behindWall) = (new Vector3(-4, 0, 1), new Vector3(3, 0, 2));
        // The negative scale mirrors the cube, which turns its triangles' winding round; its top
        // must still show.
        studio.Put(Cube(Color.Red), place).LocalScale = new(-1, 1, 1);
        // This cube stands at z = 2 behind a wall 3 high at z = 0, so its top can show only
        // because its material is InFront.
        studio.Put(Cube(Color.Green), behindWall).Get<MeshRenderer>()!.Material = Material.Default with { InFront = true };
        studio.Put(Cube(Color.White), new(3, 0, 0)).LocalScale = new(3, 3, 0.2f);
        // Render scale rises with quality: 0.4, 0.6, 0.8 and 1, so three of the four rounds draw
        // the world smaller than the window and stretch it.
        for (var quality = 0; quality < 4; quality++)
        {
            (studio.Host.Display.Quality, studio.Host.Display.RenderScale) = (quality, 0.4f + quality * 0.2f);
            Assert.True(PixelAt(place + Vector3.UnitY) is { Red: > 200, Green: < 30 }, $"No sunlit top at quality {quality}.");
            Assert.True(
                PixelAt(behindWall + Vector3.UnitY) is { Green: > 150, Red: < 30 }, $"The wall covers it at quality {quality}.");
            Assert.True(FillsTheWindow(), $"The picture leaves part of the window empty at quality {quality}.");

            // Behind a new quality's first picture the other shaders are compiled one a frame; only then is a frame warm.
            do
                painter.DrawWorld(studio.Host);
            while (painter.Counts.ShadersCompiled > 0);
            Assert.Equal(0, Allocated.By(() => painter.DrawWorld(studio.Host)));
            // GL keeps an error until it is asked for, so one query here covers the calls made
            // earlier in the round.
            Assert.Equal(GLEnum.NoError, window.Gl.GetError());
        }
    }

    [LinuxFact]
    public void Behind_the_first_picture_every_shader_is_rehearsed_in_its_states_and_no_pixel_changes()
    {
        studio.Put(Cube(Color.Red), new(-2, 0, 0));
        studio.Put(Cube(Color.White), new(2, 0, 1)).Get<MeshRenderer>()!.Material = Material.Default with { Transparent = true };
        studio.Host.Display.Quality = 2;
        painter.DrawWorld(studio.Host);
        // The first picture itself must not wait for rehearsals; they may begin only with the
        // second.
        Assert.Equal(0, painter.Counts.Rehearsed);

        var pictures = new List<SKBitmap>();
        var rehearsed = 0;
        // Runs until a picture rehearses nothing. That last one is kept too and serves as the
        // reference, since no rehearsal could have touched it.
        do
        {
            painter.DrawWorld(studio.Host);
            rehearsed += painter.Counts.Rehearsed;
            pictures.Add(window.ReadPixels());
        }
        while (painter.Counts.Rehearsed > 0);

        // The mesh shaders, solid and blended, with and without lamps, shadows, outlines, lettering, specks and both skies.
        Assert.InRange(rehearsed, 30, 200);
        Assert.All(pictures, picture => Assert.Equal(pictures[^1].Pixels, picture.Pixels));
        painter.DrawWorld(studio.Host);
        Assert.Equal(0, painter.Counts.Rehearsed);
        foreach (var picture in pictures)
            picture.Dispose();
    }

    [LinuxFact]
    public void The_sun_casts_shadows_and_a_lamp_stays_in_its_room()
    {
        var (left, right) = (new Vector3(-2, 0, -2), new Vector3(2, 0, -2));
        // At 45 degrees down and a yaw of 90 the light travels towards +X, so a thing's shadow
        // falls as far along +X as the thing is high.
        studio.Scene.Visuals.Daylight.SunRotation = Maths.Euler(45, 90);
        // The cube's centre is 0.5 above its base, so it hangs at height 3 and 3 to the left; its
        // shadow is centred on the spot called left.
        var floating = studio.Put(Cube(Color.White), left + new Vector3(-3, 2.5f, 0));
        Assert.True(PixelAt(left).Red < PixelAt(right).Red - 30, "There is no shadow.");

        floating.Destroy();
        studio.SetNight();
        var dark = PixelAt(right);
        // The right spot is about 3.2 from the lamp and well within its range of 8, but outside
        // the room, which ends at x = 0. Only the room's bounds can keep it dark, hence the exact
        // comparison below.
        studio.Scene.Add("Lamp", new(-0.5f, 2, -2))
            .Add(new PointLight(Color.White, range: 8) { Room = new(new(-4, 0, -4), new(0, 3, 0)) });
        Assert.True(PixelAt(left).Red > dark.Red + 50, "The room is dark.");
        Assert.Equal(dark, PixelAt(right));
    }

    [LinuxFact]
    public void A_far_shadow_is_drawn_again_a_strip_a_frame_follows_what_casts_it_waits_a_frame_after_a_turn_and_is_whole_at_once_after_a_jump()
    {
        // At the usual level the far map is kept a while; a shadow thirty metres off lies in it and not in the near one.
        (studio.Host.Display.Quality, studio.Host.Display.RenderScale) = (2, 1);
        studio.Scene.Visuals.Daylight.SunRotation = Maths.Euler(45, 90);
        var (spot, beside) = (new Vector3(0, 0, 30), new Vector3(10, 0, 30));
        Camera.Instance.Object.Pose = Pose.Looking(new(0, 6, 2), spot);
        // Thirty cubes, five across and six deep, spread shadow triangles over the far map, so
        // that a strip holds clearly fewer than the whole.
        for (var x = -24; x <= 24; x += 12)
        {
            for (var z = 20; z <= 70; z += 10)
                studio.Put(Cube(Color.White), new(x, 0, z + 5));
        }

        var floating = studio.Put(Cube(Color.White), spot + new Vector3(-3, 2.5f, 0));
        // The wide plate throws a shadow about 5 across, which covers the spot with room to spare
        // for the far map's coarser detail.
        floating.LocalScale = new(5, 0.3f, 5);
        var lit = PixelAt(beside).Red;
        // Must be read right after the first probe, for that picture draws the maps whole; a later
        // picture replaces the count.
        var whole = painter.Counts.ShadowTriangles;
        Assert.True(PixelAt(spot).Red < lit - 30, "The far shadow is missing.");

        // The caster moves; while the clock runs the map is drawn again, but never more than a strip of it in one frame.
        floating.Position += beside - spot;
        var most = 0;
        // Half a second of running clock gives the strips time to cover the far map, while the
        // largest count of any single frame is kept.
        for (var frame = 0; frame < 30; frame++)
        {
            studio.Host.RunFrame(1 / 60f);
            painter.DrawWorld(studio.Host);
            most = Math.Max(most, painter.Counts.ShadowTriangles);
        }

        Assert.True(most < whole, $"A frame drew {most} triangles of shadow, as many as the {whole} of the whole maps.");
        Assert.True(PixelAt(beside).Red < lit - 30, "The shadow has not followed the caster.");
        Assert.True(PixelAt(spot).Red > lit - 10, "The shadow stays where the caster was.");

        // A quick turn where the eye stands moves both maps. The far one, which still covers what is near, is drawn whole a
        // frame after the near one, and a shadow in it is there by the second picture.
        var aside = new Vector3(28, 0, 2);
        studio.Put(Cube(Color.White), aside + new Vector3(-3, 2.5f, 0)).LocalScale = new(5, 0.3f, 5);
        Camera.Instance.Object.Pose = Pose.Looking(new(0, 6, 2), aside);
        painter.DrawWorld(studio.Host);
        // Keeps the count of the first picture after the turn, before the probe on the next line
        // draws the second and overwrites it.
        var turned = painter.Counts.ShadowTriangles;
        Assert.True(PixelAt(aside).Red < lit - 15, "The far shadow is missing in the second picture after a quick turn.");
        // Proves the work was split: the second picture, which holds the far map, drew more than
        // twice the shadow triangles of the first.
        Assert.True(turned < painter.Counts.ShadowTriangles / 2, $"The turn drew {turned} triangles of shadow with the near map.");

        // Far away the old map would be wrong, so the first picture there has the new one whole.
        var jump = new Vector3(300, 0, 0);
        // The plate goes along by the same 300, so that eye, spot and shadow lie to each other as
        // before and the earlier lit value still applies.
        floating.Position = spot + jump + new Vector3(-3, 2.5f, 0);
        Camera.Instance.Object.Pose = Pose.Looking(new Vector3(0, 6, 2) + jump, spot + jump);
        studio.Host.RunFrame(1 / 60f);
        Assert.True(PixelAt(spot + jump).Red < lit - 30, "The far shadow is missing in the first picture after the jump.");
    }

    [LinuxFact]
    public void A_shadow_comes_goes_and_moves_with_what_casts_it_frame_by_frame()
    {
        var (left, right, above) = (new Vector3(-2, 0, -2), new Vector3(2, 0, -2), new Vector3(-3, 2.5f, 0));
        studio.Scene.Visuals.Daylight.SunRotation = Maths.Euler(45, 90);
        // Both spots are read while nothing stands above the floor, as the measure for each later
        // check: 30 darker counts as shadow, within 5 as lit.
        var (litLeft, litRight) = (PixelAt(left).Red, PixelAt(right).Red);

        // Modelled where it stands, a block is scenery, whose shadow is kept from one frame to the next.
        var scenery = studio.Put(MeshBuilder.Make(mesh => mesh.Block(left + above, Vector3.One, Color.White)));
        // Each check in this test draws one picture, so a change must show in the very next one.
        Assert.True(PixelAt(left).Red < litLeft - 30, "The scenery casts no shadow.");
        scenery.Destroy();
        Assert.True(PixelAt(left).Red > litLeft - 5, "The scenery's shadow stays after it has gone.");

        var moving = studio.Put(Cube(Color.White), left + above);
        Assert.True(PixelAt(left).Red < litLeft - 30, "What moves casts no shadow.");
        moving.LocalPosition = right + above;
        Assert.True(PixelAt(right).Red < litRight - 30, "The shadow does not follow what moves.");
        Assert.True(PixelAt(left).Red > litLeft - 5, "The shadow stays where it was.");

        // Over scenery that stays, the map is mended only where something moved; nothing of what moved may stay behind.
        studio.Put(MeshBuilder.Make(mesh => mesh.Block(new Vector3(0, 3, 6), Vector3.One, Color.White)));
        var middle = new Vector3(0, 0, -2);
        var litMiddle = PixelAt(middle).Red;
        // The moves run right to left, left to middle and middle to right, so each spot is once
        // left and once entered, and the cube ends at the right for the last check.
        foreach (var (from, lit, to) in new[] { (right, litRight, left), (left, litLeft, middle), (middle, litMiddle, right) })
        {
            moving.LocalPosition = to + above;
            // Called for the picture it draws, not for its colour: the old spot is then judged in
            // the second picture after the move, when a mended map must still hold no remnant.
            PixelAt(to);
            Assert.True(PixelAt(from).Red > lit - 5, $"The shadow stays at {from}.");
        }

        moving.Destroy();
        Assert.True(PixelAt(right).Red > litRight - 5, "The shadow stays after what cast it has gone.");
    }

    [LinuxFact]
    public void What_has_stood_still_a_while_is_kept_in_the_shadow_map_and_its_shadow_leaves_with_it_at_once()
    {
        var (left, right, above) = (new Vector3(-2, 0, -2), new Vector3(2, 0, -2), new Vector3(-3, 2.5f, 0));
        studio.Scene.Visuals.Daylight.SunRotation = Maths.Euler(45, 90);
        var (litLeft, litRight) = (PixelAt(left).Red, PixelAt(right).Red);
        var cube = studio.Put(Cube(Color.White), left + above);
        painter.DrawWorld(studio.Host);
        // The count from while the cube is new, two pictures after it was put there, is the cost
        // that must fall later.
        var whileNew = painter.Counts.ShadowTriangles;

        // Only pictures are drawn here and the host's clock is not run, so standing still has to
        // be noticed by the painter from picture to picture.
        for (var frame = 0; frame < 400; frame++)
            painter.DrawWorld(studio.Host);
        Assert.True(painter.Counts.ShadowTriangles < whileNew, "What has long stood still is drawn into the shadow map every frame.");
        Assert.True(PixelAt(left).Red < litLeft - 30, "What stands still casts no shadow.");

        cube.LocalPosition = right + above;
        // The first picture after the move must already have taken the cube out of what was kept
        // and drawn it at its new place.
        Assert.True(PixelAt(right).Red < litRight - 30, "The shadow does not follow what moves again.");
        Assert.True(PixelAt(left).Red > litLeft - 5, "The shadow stays where it stood.");
    }

    [LinuxFact]
    public void A_scenery_shadow_follows_the_sun_as_it_turns_and_at_once_when_the_clock_jumps()
    {
        var (left, center) = (new Vector3(-2, 0, -2), new Vector3(-5, 3, -2));
        var daylight = studio.Scene.Visuals.Daylight;
        daylight.SunRotation = Maths.Euler(45, 90);
        var lit = PixelAt(left).Red;
        studio.Put(MeshBuilder.Make(mesh => mesh.Block(center - new Vector3(0, 0.5f, 0), Vector3.One, Color.White)));
        // Checks the test's own geometry first: from (-5, 3, -2) the light reaches the floor 3
        // further along X, at (-2, 0, -2).
        Assert.True(Vector3.Distance(ShadowOf(center), left) < 0.2f, $"The shadow should fall at {ShadowOf(center)}.");
        Assert.True(PixelAt(left).Red < lit - 30, "The scenery casts no shadow.");

        // The sun turns by a little every frame, as in play, however slow the frames.
        for (var yaw = 90f; yaw >= 60; yaw -= 0.25f)
        {
            // Steps of a quarter degree from 90 to 60 make 121 pictures, none of which differs
            // enough from the last to count as a jump.
            daylight.SunRotation = Maths.Euler(45, yaw);
            painter.DrawWorld(studio.Host);
        }

        Assert.True(PixelAt(ShadowOf(center)).Red < lit - 30, "The shadow has not followed the sun.");
        Assert.True(PixelAt(left).Red > lit - 5, "The shadow stays where the sun first cast it.");

        // Now 70 degrees pass in one go, and the probe below draws the only picture in which the
        // map may catch up.
        daylight.SunRotation = Maths.Euler(45, 130);
        Assert.True(PixelAt(ShadowOf(center)).Red < lit - 30, "The first picture after a jump of the clock lacks the new shadow.");

        // Follows the light from a point down to the floor at y = 0. It reads the sun's present
        // rotation, so the answer changes as the sun turns, and it needs light that travels
        // downwards.
        Vector3 ShadowOf(Vector3 point)
        {
            var travel = daylight.SunRotation.Rotate(Vector3.UnitZ);
            return point + travel * (point.Y / -travel.Y);
        }
    }

    [LinuxFact]
    public void While_the_sun_turns_under_late_frames_no_shadow_is_left_behind_by_the_sun_or_by_what_moves()
    {
        var (left, right, center) = (new Vector3(-2, 0, -2), new Vector3(2, 0, -2), new Vector3(-5, 3, -2));
        // The cube starts with its centre at (-1, 3, -2), whose shadow at a yaw of 90 falls on the
        // right spot; the last check needs that shadow to be gone.
        var (start, end) = (new Vector3(-1, 2.5f, -2), new Vector3(-1, 2.5f, 2));
        var daylight = studio.Scene.Visuals.Daylight;

        // With one map, no far map that is drawn anew takes the near map's place.
        studio.Host.Display.Quality = 1;
        // The sun ends at 90 - 80 * 0.25 = 70 degrees, so the end spot is located and measured
        // under that sun, before anything stands there to shade it.
        daylight.SunRotation = Maths.Euler(45, 70);
        var litEnd = PixelAt(ShadowOf(end)).Red;
        daylight.SunRotation = Maths.Euler(45, 90);
        var (litLeft, litRight) = (PixelAt(left).Red, PixelAt(right).Red);
        studio.Put(MeshBuilder.Make(mesh => mesh.Block(center - new Vector3(0, 0.5f, 0), Vector3.One, Color.White)));
        var moving = studio.Put(Cube(Color.White), start);

        // Each frame waits for the last as a late frame's showing does, and something moves while the sun turns a little.
        const int Steps = 80;
        for (var step = 0; step <= Steps; step++)
        {
            daylight.SunRotation = Maths.Euler(45, 90 - step * 0.25f);
            moving.LocalPosition = Vector3.Lerp(start, end, step / (float)Steps);
            // Finish makes the processor wait until the graphics card has done all its work, which
            // stands in for the wait of a late frame.
            painter.DrawWorld(studio.Host, window.Gl.Finish);
        }

        Assert.True(PixelAt(ShadowOf(end)).Red < litEnd - 30, $"What moves casts no shadow where it is: {PixelAt(ShadowOf(end)).Red} against {litEnd}.");
        moving.Destroy();
        // Gives the map one picture without the cube before the spots are read.
        painter.DrawWorld(studio.Host, window.Gl.Finish);
        Assert.True(PixelAt(ShadowOf(center)).Red < litLeft - 30, "The scenery's shadow has not followed the sun.");
        Assert.True(PixelAt(left).Red > litLeft - 5, "The scenery's shadow stays where the sun first cast it.");
        Assert.True(PixelAt(ShadowOf(end)).Red > litEnd - 5, $"The shadow of what moved stays behind: {PixelAt(ShadowOf(end)).Red} against {litEnd}.");
        // The moving cube shaded this spot at the very first step, and neither it nor the scenery
        // does so now.
        Assert.True(PixelAt(right).Red > litRight - 5, "A shadow is left where nothing casts one.");

        Vector3 ShadowOf(Vector3 point)
        {
            var travel = daylight.SunRotation.Rotate(Vector3.UnitZ);
            return point + travel * (point.Y / -travel.Y);
        }
    }

    [LinuxFact]
    public void Where_corners_darken_the_foot_of_a_wall_is_darker_than_the_open_floor_but_what_is_held_in_front_of_it_is_not()
    {
        // The light travels towards +Z and strikes the wall's near face, so the wall's own shadow
        // falls behind it and cannot darken the foot.
        studio.Scene.Visuals.Daylight.SunRotation = Maths.Euler(45, 0);
        studio.Put(Cube(Color.White), new(0, 0, 1)).LocalScale = new(4, 2, 0.3f);
        // The wall's face is at z = 1 - 0.15 = 0.85, which puts the foot 0.1 before it and the
        // open spot far from any corner.
        var (foot, open) = (new Vector3(0, 0.02f, 0.75f), new Vector3(0, 0.02f, -1.5f));
        int DarkeningAt(int quality)
        {
            (studio.Host.Display.Quality, studio.Host.Display.RenderScale) = (quality, 1);
            return PixelAt(open).Red - PixelAt(foot).Red;
        }

        // Level 1 gives the difference that light and distance make by themselves; only what level
        // 2 adds to it is corner darkening.
        var (without, with) = (DarkeningAt(1), DarkeningAt(2));
        Assert.True(with > without + 10, $"The foot of the wall is {with} darker than the floor, and {without} without darkening.");

        // A small cube held in front, a third of the way from the eye, once before the foot and once before the open floor.
        var eye = Camera.Instance.Object.Position;
        var held = studio.Put(Cube(Color.White));
        held.LocalScale = new(0.3f, 0.3f, 0.3f);
        held.Get<MeshRenderer>()!.Material = Material.Default with { InFront = true };
        for (var quality = 2; quality < 4; quality++)
        {
            studio.Host.Display.Quality = quality;
            held.Position = Vector3.Lerp(eye, foot, 0.3f);
            var beforeFoot = PixelAt(foot).Red;
            held.Position = Vector3.Lerp(eye, open, 0.3f);
            var beforeFloor = PixelAt(open).Red;
            // The same small cube fills the pixel both times, so its brightness may not depend on
            // whether a wall's foot or open floor lies behind it.
            Assert.True(Math.Abs(beforeFoot - beforeFloor) < 5, $"Held before the foot it is {beforeFloor - beforeFoot} darker at quality {quality}.");
        }
    }

    [LinuxFact]
    public void Copies_share_a_draw_and_what_cannot_be_seen_costs_nothing()
    {
        painter.DrawWorld(studio.Host);
        // Taken from the scene without the cubes, so that the floor and the fixed passes drop out
        // of the comparison.
        var (draws, triangles) = (painter.Counts.Draws, painter.Counts.Triangles);
        var cube = Cube(Color.White);
        for (var i = 0; i < 5; i++)
            studio.Put(cube, new(i, 0, i));
        // This one is behind the eye at z = -8, and the next, about 10 from the eye, is beyond its
        // draw distance of 5. Neither may add a draw or a triangle.
        studio.Put(Cube(Color.Red), new(0, 0, -30));
        studio.Scene.Add("Detail").Add(new MeshRenderer(Cube(Color.Red)) { DrawDistance = 5 });

        painter.DrawWorld(studio.Host);
        // Five cubes of one mesh make a single further draw, yet each still counts its triangles.
        Assert.Equal((draws + 1, triangles + 5 * cube.TriangleCount), (painter.Counts.Draws, painter.Counts.Triangles));
    }

    [LinuxFact]
    public void More_things_in_view_than_ever_before_cost_no_memory()
    {
        studio.Host.Display.Quality = 0;
        var cube = Cube(Color.White);
        // Ten across and six deep, all within view and sharing one mesh.
        var crowd = Enumerable.Range(0, 60).Select(i => studio.Put(cube, new(i % 10 - 5, 0, i / 10)).Get<MeshRenderer>()!).ToList();

        // Seen through first, so that they are sorted as many together before any pass has held so many solid things.
        foreach (var each in crowd)
            each.Material = Material.Default with { Transparent = true };
        // Shaders are compiled and rehearsed over several pictures, and that takes memory of its
        // own, so it must be over before measuring.
        do
            painter.DrawWorld(studio.Host);
        while (painter.Counts.ShadersCompiled > 0 || painter.Counts.Rehearsed > 0);

        foreach (var each in crowd)
            each.Material = Material.Default;
        // A single picture is measured, as a second would find any list already grown. PixelAt
        // would not do here, for reading the window makes a bitmap.
        var before = GC.GetAllocatedBytesForCurrentThread();
        painter.DrawWorld(studio.Host);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against an empty success: the picture that cost nothing must really have held the
        // whole crowd.
        Assert.True(painter.Counts.Triangles >= crowd.Count * cube.TriangleCount);
    }

    [LinuxFact]
    public void What_a_scene_holds_hidden_costs_no_memory_when_it_comes_into_view_and_is_drawn_again_after_long_unseen()
    {
        // It comes as others go, for the lists of a view have room for as many things as the views before it showed.
        var others = new[] { studio.Put(Cube(Color.White), new(-2, 0, 0)), studio.Put(Cube(Color.Green), new(2, 0, 0)) };
        var hidden = studio.Put(Cube(Color.Red), new(0, 0, 1));
        // Hidden before the first picture, so the cube is in the scene while the painter warms up
        // but is not seen.
        hidden.Active = false;
        do
            painter.DrawWorld(studio.Host);
        while (painter.Counts.ShadersCompiled > 0 || painter.Counts.Rehearsed > 0);

        foreach (var other in others)
            other.Active = false;
        hidden.Active = true;
        var before = GC.GetAllocatedBytesForCurrentThread();
        painter.DrawWorld(studio.Host);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(PixelAt(new(0, 1, 1)) is { Red: > 150, Blue: < 60 });

        hidden.Active = false;
        // Long enough unseen that anything kept for the mesh may have been let go; the next
        // picture must then show it again at once.
        for (var frame = 0; frame < 3700; frame++)
            painter.DrawWorld(studio.Host);
        hidden.Active = true;
        Assert.True(PixelAt(new(0, 1, 1)) is { Red: > 150, Blue: < 60 });
    }

    [LinuxFact]
    public void A_model_first_met_in_play_and_the_first_outline_cost_no_memory()
    {
        // At the plainest level no shadow map draws silhouettes before an outline does.
        studio.Host.Display.Quality = 0;
        var going = studio.Put(Cube(Color.White), new(-2, 0, 0));
        var outline = studio.Put(Cube(Color.Green), new(2, 0, 0)).Add(new Outline());
        do
            painter.DrawWorld(studio.Host);
        while (painter.Counts.ShadersCompiled > 0 || painter.Counts.Rehearsed > 0);

        // Its model was in no object of the scene at the first picture, as that of litter kept in stock to spawn is not.
        going.Active = false;
        studio.Put(Cube(Color.Red), new(0, 0, 1));
        Assert.Equal(0, TakenByAPicture());

        // Holds the count of the measured picture, so that the rise checked below comes from the
        // outline and not from the new cube.
        var drawn = painter.Counts.Draws;
        outline.Enabled = true;
        Assert.Equal(0, TakenByAPicture());
        Assert.True(painter.Counts.Draws > drawn, "Nothing was outlined.");

        // A single try, for what is measured happens the first time only.
        long TakenByAPicture()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            painter.DrawWorld(studio.Host);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [LinuxFact]
    public void Far_off_a_detailed_model_is_drawn_from_fewer_triangles_and_looks_the_same_and_near_by_it_is_whole()
    {
        Camera.Instance.Object.Pose = Pose.Looking(new(0, 2, -8), new(0, 1, 60));
        var far = new Vector3(0, 0, 60);
        var shown = studio.Put(Studs(), far);
        // The model is in the scene before this first picture, which is what gives it a coarser
        // copy to be drawn from at 60 off.
        var (prepared, farTriangles) = Picture();

        // Made after the scene's first picture, the same model has no coarser copy and is drawn whole.
        shown.Active = false;
        var fresh = studio.Put(Studs(), far);
        var (whole, wholeTriangles) = Picture();
        fresh.Active = false;
        // With both models hidden only the rest of the scene is counted. Taking it off both sides
        // compares the models alone: 1000 and 300 over a bare 100 would be 900 and 200.
        var bare = Picture().Triangles;
        Assert.True(farTriangles - bare < (wholeTriangles - bare) / 2, $"{farTriangles - bare} of {wholeTriangles - bare} triangles far off.");
        // Few pixels may differ visibly between the coarse and the whole model, in any colour
        // channel.
        Assert.InRange(prepared.Zip(whole).Count(pair => Distance(pair.First, pair.Second) > 24), 0, 4);

        (shown.Active, shown.Position) = (true, new Vector3(0, 0, 4));
        // Brought near, the first model must give up its coarse copy and cost as much as the whole
        // one did.
        Assert.Equal(wholeTriangles, Picture().Triangles);

        (SKColor[] Pixels, int Triangles) Picture()
        {
            painter.DrawWorld(studio.Host);
            using var picture = window.ReadPixels();
            return (picture.Pixels, painter.Counts.Triangles);
        }
    }

    /// <summary>
    /// The largest difference in any one channel, not their sum: (250, 10, 10) and (240, 40, 10)
    /// are 30 apart.
    /// </summary>
    private static int Distance(SKColor one, SKColor other) =>
        Math.Max(Math.Abs(one.Red - other.Red), Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue)));

    /// <summary>A plate with a grid of studs, each too small to show from far off.</summary>
    private static Mesh Studs() => MeshBuilder.Make(mesh =>
    {
        mesh.Block(default, new(2, 0.2f, 2), Color.White);
        // Makes 144 studs a sixth apart, from -0.92 to about 0.91, on top of the plate. Their
        // colours alternate, so a coarse copy that drops them must still match the blend seen from
        // afar.
        for (var x = 0; x < 12; x++)
        {
            for (var z = 0; z < 12; z++)
                mesh.Block(new(x / 6f - 0.92f, 0.2f, z / 6f - 0.92f), new(0.04f, 0.04f, 0.04f), (x + z) % 2 == 0 ? Color.Red : Color.White);
        }
    });

    /// <summary>
    /// The block stands on its position: it reaches half a unit to each side and from 0 to 1
    /// upwards, so its top is at UnitY.
    /// </summary>
    private static Mesh Cube(Color color) => MeshBuilder.Make(mesh => mesh.Block(default, Vector3.One, color));

    /// <summary>Whether the world, drawn at less than the window's size, is stretched into every corner of a window cleared to black.</summary>
    private bool FillsTheWindow()
    {
        var gl = window.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        // A scissor left on by an earlier picture would confine the clear, and old pixels in a
        // corner would pass for drawn ones.
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        painter.DrawWorld(studio.Host);
        using var picture = window.ReadPixels();
        var (right, top) = (picture.Width - 1, picture.Height - 1);
        // The corners are where a wrong stretch shows first; one still pure black was not reached.
        return new[] { (0, 0), (right, 0), (0, top), (right, top) }
            .All(corner => picture.GetPixel(corner.Item1, corner.Item2) is not { Red: 0, Green: 0, Blue: 0 });
    }

    /// <summary>
    /// Draws the scene as it now stands and returns the colour where the point appears. The point
    /// need not be the surface seen there, for whatever covers it is read instead. A point the
    /// camera cannot place on the screen gives null and throws.
    /// </summary>
    private SKColor PixelAt(Vector3 worldPoint)
    {
        painter.DrawWorld(studio.Host);
        using var picture = window.ReadPixels();
        var onScreen = Camera.Instance.WorldToScreenPoint(worldPoint)!.Value;
        // Screen heights count from the bottom and bitmap rows from the top: in a picture 360
        // high, height 0 is row 359.
        return picture.GetPixel((int)onScreen.X, picture.Height - 1 - (int)onScreen.Y);
    }
}
