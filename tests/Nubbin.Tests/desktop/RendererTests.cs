/*
 * Paints a small scene offscreen and compares the pixels as byte arrays. The constructor sets up a
 * camera, a sun and a model with a red ball, a glowing lamp and a belt, and the tests change these
 * between frames. Frame uses one long-lived painter, which carries work over from frame to frame,
 * while FreshFrame uses a new one, so comparing the two shows what the first still has to catch up
 * with.
 */
using Nubbin.Desktop;

namespace Nubbin.Tests;

/// <summary>Real frames of a ball on a lawn, drawn without a display.</summary>
[Collection(nameof(HostTests))]
public sealed class RendererTests : IDisposable
{
    private const int Width = 320, Height = 180;

    private readonly GameWindow window = GameWindow.OpenOffscreen(Width, Height);
    private readonly FramePainter painter;
    private readonly World world = new();
    private readonly Camera camera;
    private readonly Light sun;
    private readonly SceneObject model;

    public RendererTests()
    {
        painter = new FramePainter(window);
        camera = new SceneObject("Camera").At(0, 8, -7).Turned(0, 45).Add<Camera>();
        sun = new SceneObject("Sun").Turned(Light.DefaultAngles.Y, Light.DefaultAngles.X).Add<Light>();
        // The lawn is a box 1 high centred at -0.5, so its top lies at height 0 and the ball of
        // radius 1 at height 1 rests on it.
        model = Models.Build(ModelReader.Read(Outline.Parse("""
            colors skin=FF0000
            box size=7,1,7 at=0,-0.5,0 color=00C000
            node Ball
              ball radius=1 at=0,1,0 color=skin outline sway=0.5
            node Lamp at=-2.5,0.5,0
              ball radius=0.5 color=gold glow
            node Belt surface=belt at=0,0,-2
              box size=2,0.2,1 color=blue
            """, "test.model")));
    }

    private MeshRenderer Ball => model.Child("Ball").Require<MeshRenderer>();

    [Fact]
    public void A_thing_is_drawn_where_the_camera_says_and_a_snapshot_keeps_it()
    {
        // The snapshot is asked for before the frame is painted, and its pixels are read
        // afterwards.
        var snapshot = Snapshot.Take();
        var frame = Frame();

        // This point lies about 0.99 from the ball's centre, on the side facing the camera, so the
        // pixel there belongs to the ball.
        var spot = camera.WorldToViewportPoint(new Vector3(0, 1.7f, -0.7f));
        // Viewport y grows upwards while rows run down from the top, and a pixel takes four bytes.
        // The middle (0.5, 0.5) is row 90, column 160, so index 4 * (90 * 320 + 160) = 115840. The
        // row is cut to a whole number before it is multiplied by the width.
        var index = 4 * (((int)((1 - spot.Y) * Height) * Width) + (int)(spot.X * Width));
        Assert.True(frame[index] > 200 && frame[index + 1] < 60, "the ball is red");
        Assert.True(frame[2] > frame[0] && frame[2] > 200, "the sky is blue");
        Assert.Equal(frame, snapshot.Pixels);
    }

    [Fact]
    public void Every_setting_has_a_visible_effect()
    {
        var globals = ShaderGlobals.Current;
        (string Name, Action Change)[] changes =
        [
            ("colours", () => Ball.Material.MainTex = new Swatches { ["skin"] = Palette.Paper }),
            ("colour", () => Ball.Material.Color = Palette.Gold),
            ("tint", () => Ball.Material.TintColor = Palette.Coral),
            ("block", () => Ball.Block.Color = Palette.Teal),
            ("outline", () => Ball.Material.OutlineColor = Color.White),
            ("rim", () => Ball.Material.RimColor = Color.White),
            ("pusher",
                () => (globals.PositionArray, globals.Positions, globals.RadiusArray) = (1, [new(1.5f, 1, 0, 0)], [1])),
            ("offset", () => model.Child("Belt").Require<Renderer>().Material.MainTexOffset = new Vector2(0, 0.1f)),
            ("shadows", () => sun.Shadows = LightShadows.None),
            ("bloom", () => camera.Owner.Add<BloomEffect>()),
            ("focus", () => camera.Owner.Add(new DepthOfField { FocusDistance = 2 })),
            ("fog", () => Atmosphere.Current.FogTop = 3),
            ("cutoff", () => Ball.Material.Cutoff = 0.4f),
            ("alpha", () => Ball.Block.Color = Palette.Teal.WithAlpha(0.4f)),
            ("moved", () => Ball.Block.Moved = 0.6f),
            ("projection", () => camera.Orthographic = true),
        ];
        foreach (var (name, change) in changes)
        {
            var before = Frame();
            change();
            // Counts colour channels, not pixels: more than 60 of the 230400 bytes must differ by
            // more than 6, so slight noise does not pass for an effect.
            Assert.True(Frame().Zip(before).Count(pair => Math.Abs(pair.First - pair.Second) > 6) > 60, name);
        }
    }

    [Fact]
    public void Copies_and_things_out_of_sight_cost_no_draw_calls()
    {
        Models.Build("worlds/cap");
        Frame();
        Frame();
        // Two frames are drawn first, because shadows run a frame behind and the count should come
        // from a settled scene.
        var calls = window.Gpu.DrawCalls;

        for (var i = 0; i < 50; i++)
        {
            // The copies sit within half a unit of the first, in full view, so an unchanged count
            // means they are drawn together with it and not skipped.
            Models.Build("worlds/cap").At(0.01f * i, 0, 0);
        }

        Models.Build("worlds/islet").At(100, 0, 0);
        Frame();
        Assert.Equal(calls, window.Gpu.DrawCalls);
    }

    [Fact]
    public void Shadows_and_glow_catch_up_with_a_move_and_are_made_afresh_when_the_camera_or_the_board_jumps()
    {
        camera.Owner.Add<BloomEffect>();
        Frame();

        // The glow is made from the scene, whose shadows are a frame behind, so it is two.
        model.Child("Lamp").At(-2, 0.5f, 0);
        // The two sides must disagree: a software device has to show a frame that still lags, and
        // any other device one that already matches.
        Assert.True(Frame().SequenceEqual(FreshFrame()) != window.Gpu.IsSoftware, "behind, in software only");
        Frame();
        Assert.True(Frame().SequenceEqual(FreshFrame()), "two frames after the move");

        // No frame is painted between the move and the check, so old shadows and glow may not be
        // reused even once.
        camera.Owner.At(0.5f, 8, -7);
        Assert.True(Frame().SequenceEqual(FreshFrame()), "as soon as the camera moves");

        // Board and camera both shift by 40, so the view of the board stays the same while its
        // place in the world jumps.
        model.At(40, 0, 0);
        camera.Owner.At(40.5f, 8, -7);
        Assert.True(Frame().SequenceEqual(FreshFrame()), "as soon as the board is elsewhere");
    }

    public void Dispose() => window.Dispose();

    /// <summary>
    /// Paints without ticking the world, so no game time passes between frames and a difference
    /// comes from the test's change or from what the painter carries over.
    /// </summary>
    private byte[] Frame()
    {
        painter.Paint(world);
        return painter.ReadPixels();
    }

    /// <summary>The frame as a painter draws it that has drawn none before.</summary>
    private byte[] FreshFrame()
    {
        FramePainter fresh = new(window);
        fresh.Paint(world);
        return fresh.ReadPixels();
    }
}
