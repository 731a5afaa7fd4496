/*
 * Checks the parts that depend on the machine the game runs on: button pictures per input device,
 * music and effects, opening links and the settings file. The world field starts a fresh
 * installation for each test case, so the singletons and Device.Current used here belong to that
 * case.
 */
namespace Nubbin.Tests;

public class DeviceTests
{
    private static readonly SoundClip Meadow = Sounds.Music("grass"), Desert = Sounds.Music("desert");

    private readonly World world = new Installation().Start();

    private static SoundManager Sound => SoundManager.Required;

    [Fact]
    public void A_button_shows_the_pad_else_the_keyboard_else_touch()
    {
        Picture key = Pictures.Get("icons/up"), letters = Pictures.Get("icons/down");
        var finger = Pictures.Get("icons/hand");
        var image = Ui.Image(null, "Button", null);
        Ui.Pressable(image.Owner).With(new ImageChange { _pc = key, _xBox = letters, _mobile = finger });
        // The size follows the picture's device: 40 wide for a key, 64 for touch.
        Assert.Equal((key, 40), (image.Picture, image.Rect.Size.X));

        var first = Input.Controllers.Connect("Xbox pad");
        var second = Input.Controllers.Connect("xbox, in other letters");
        Input.Controllers.Disconnect(first);
        // One pad is still connected, so its picture stays, and its name is recognised in lower
        // case as well.
        Assert.Equal((letters, JoystickKind.ETC), (image.Picture, ConnectController.Required.JoystickKind));

        Input.Controllers.Disconnect(second);
        Assert.Equal(key, image.Picture);
        Input.Controllers.HasKeyboard = false;
        Assert.Equal((finger, 64), (image.Picture, image.Rect.Size.X));
    }

    [Fact]
    public void Music_fades_over_and_is_not_restarted()
    {
        var started = new List<SoundClip>();
        world.Get<SoundSystem>().Played += started.Add;
        Sound.ControllBGMVolume(5);
        Sound.BGMPlay(Meadow, [Desert]);
        world.TickSeconds(0.6f);
        Sound.BGMPlay(Meadow, [Desert]);
        // Volume step 5 gives 0.5, and the ambient clip plays at 0.15 of that, which is 0.075. Had
        // the second call begun the music anew, it would not be at full volume at once.
        Assert.Equal((0.5f, 0.075f), (Sound.bgmAudio.Volume, Sound.ambientBgmAudio[0].Volume));

        Sound.BGMPlay(Desert);
        world.TickSeconds(0.45f);
        // The old clip is nearly silent but still loaded: the change of clip waits for the end of
        // the fade.
        Assert.Equal((Meadow, true), (Sound.bgmAudio.Clip, Sound.bgmAudio.Volume < 0.05f));
        world.TickSeconds(0.6f);
        // Desert is listed twice, first as the ambient sound and then as the music; Meadow is
        // there once although it was asked for twice.
        Assert.Equal([Meadow, Desert, Desert], started);
        Assert.Equal((0.5f, false), (Sound.bgmAudio.Volume, Sound.ambientBgmAudio[0].IsPlaying));
    }

    [Fact]
    public void Effects_and_music_mute_apart_and_a_missing_cinema_track_is_passed_over()
    {
        var footsteps = new SceneObject("Hero").Add<SoundSource>();
        Sound.PlayCinemaFX(3, Meadow);
        Sound.soundFX = false;
        // The new setting must also reach sources that already exist, such as the footsteps.
        Sound.AudioSetting();

        Assert.Equal((true, true, false), (footsteps.Mute, Sound.fxAudio.Mute, Sound.bgmAudio.Mute));
    }

    [Theory]
    [InlineData("https://example.org/hint", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("--help", false)]
    public void Only_web_links_are_opened(string link, bool isOpened)
    {
        Device.Current.OpenLink(link);

        Assert.Equal(isOpened, Device.Current.LastOpenedLink is not null);
    }

    /// <summary>
    /// Without quotes the value falls apart into two words, so the line is dropped and the shipped
    /// "cloud" stays.
    /// </summary>
    [Theory]
    [InlineData("cloud-folder \"my synced\"", "my synced")]
    [InlineData("cloud-folder my synced", "cloud")]
    public void The_players_settings_override_the_shipped_ones_unless_faulty(string line, string cloudFolder)
    {
        var folder = Directory.CreateTempSubdirectory();
        File.WriteAllText(Path.Combine(folder.FullName, SettingsFile.Name), line);

        Assert.Equal(cloudFolder, SettingsFile.Read(new DiskFolder(folder.FullName))[SettingsFile.CloudFolder]);
        folder.Delete(recursive: true);
    }
}
