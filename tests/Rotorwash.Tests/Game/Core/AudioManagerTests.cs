/*
 * Checks which sounds can be heard after calls to the audio manager, the rotor's controller, the
 * button sound and the simple player. The constructor creates the manager; the tests then play
 * effects by name, let time pass and compare the result of Heard. That lists the clips of playing
 * voices with a gain above zero, so a muted voice counts as silent even while it plays. Tests with
 * a rotor begin with StartRotor, which leaves it time to become audible.
 */
namespace Rotorwash.Tests;

public sealed class AudioManagerTests : GameTest
{
    public AudioManagerTests() => AudioManager.Create();

    [Fact]
    public void Every_variant_is_heard_before_any_repeats_and_an_index_is_capped()
    {
        for (int i = 0; i < 9; i++)
        {
            AudioManager.Play("ShotPistol");
        }

        // Indexes count from zero while clip names count from one, so 99 is capped to the last
        // variant, ShotPistol_3.
        AudioManager.Play("ShotPistol", 99);

        string[] heard = Heard();
        // Nine plays make three rounds of three; the order within a round is left open.
        Assert.All(heard[..9].Chunk(3), round => Assert.Equal(3, round.Distinct().Count()));
        Assert.Equal("ShotPistol_3", heard[9]);
    }

    [Fact]
    public void Finished_voices_are_used_again_and_a_loop_keeps_its_own()
    {
        StartRotor();
        for (int round = 0; round < 5; round++)
        {
            AudioManager.Play("ButtonClick");
            AudioManager.Play("ButtonClick");
            Run(1f);
        }

        Assert.Equal(["HelicopterLoop_1"], Heard());
        // A voice for each play would make eleven, ten clicks and the rotor; four show that
        // finished ones were taken again.
        Assert.Equal(4, Scene.FindAll<Voice>().Count);
    }

    [Fact]
    public void The_switches_silence_their_own_side_and_music_replaces_music()
    {
        StartRotor();
        AudioManager.Play("MainTheme");
        // The second call must not add a second theme: the last check hears MainTheme_1 once.
        AudioManager.Play("MainTheme");
        AudioManager.Play("Glass", 0);

        AudioManager.EnableMusic(false);
        Assert.Equal(["HelicopterLoop_1", "Glass_1"], Heard());
        // The theme comes back without another Play, so the switch silences the music and does not
        // forget it.
        AudioManager.EnableMusic(true);
        AudioManager.EnableSounds(false);
        Assert.Equal(["MainTheme_1"], Heard());
    }

    [Fact]
    public void Sound_goes_on_through_a_scene_that_brings_its_own_managers()
    {
        StartRotor();
        AudioManager.Play("MainTheme");
        Resources.RegisterScene("Next", _ => { });
        Scene.Load("Next");
        Step();

        // The sounds have outlived the scene change; these newcomers must neither add a second
        // rotor nor start the theme again.
        new SceneObject("Second").Add<AudioManager>();
        new SceneObject("Second").Add<HelicopterSoundController>();
        Step();

        Assert.Single(Scene.FindAll<AudioManager>());
        Assert.True(AudioManager.MusicIsPlaying);
        Assert.Equal(["HelicopterLoop_1", "MainTheme_1"], Heard());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_being_minimised_only_the_music_and_one_rotor_play(bool startedMinimised)
    {
        GameLoop.SetPaused(startedMinimised);
        StartRotor();
        AudioManager.Play("MainTheme");
        GameLoop.SetPaused(false);
        AudioManager.Play("ExplosionGreat");
        // The rotor, the theme and the explosion, also when the first two were started while the
        // game was paused.
        Assert.Equal(3, Heard().Length);

        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);

        // The explosion is gone, and the rotor, though started first, now stands after the theme,
        // as one begun anew does.
        Assert.Equal(["MainTheme_1", "HelicopterLoop_1"], Heard());
    }

    [Fact]
    public void The_rotor_follows_the_phase_and_deepens_in_slow_motion()
    {
        StartRotor();
        // Nothing else plays yet, so the first voice is the rotor's; it is kept to follow gain and
        // pitch through the phases.
        Voice rotor = Voices.Playing[0];
        float inMenu = rotor.OutputGain;

        HelicopterSoundController.SetHelicopterSound(HelicopterSoundVolume.Transition);
        HelicopterSoundController.SetHelicopterSound(0);
        Run(0.1f);
        float onTheWay = rotor.OutputGain;
        Run(0.3f);
        // The gain fades instead of jumping, so after 0.1 s it lies between its start and its
        // value at 0.4 s.
        Assert.True(inMenu < onTheWay && onTheWay < rotor.OutputGain);
        Assert.Equal(1f, rotor.OutputPitch, 1e-3f);

        GameTime.Scale = 0.15f;
        HelicopterSoundController.SetHelicopterSound(HelicopterSoundVolume.WinLose);
        Run(2.1f);
        Assert.InRange(rotor.OutputPitch, 0.5f, 0.7f);
        // The gain has reached zero, yet the voice's pitch can still be read.
        Assert.Empty(Heard());
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_usable_button_clicks_on_the_way_down(bool interactable, int clicks)
    {
        SceneObject owner = new("Button");
        Button button = owner.Add(new Button { Interactable = interactable });
        owner.Add<ButtonSound>();

        button.OnPointerDown(default);

        Assert.Equal(Enumerable.Repeat("ButtonClick_1", clicks), Heard());
    }

    [Fact]
    public void An_unknown_effect_is_reported_once_and_stays_silent()
    {
        AudioManager.Play("Kazoo");
        // Claimed between the two calls, so the first one has to make the report.
        ExpectLogged("Kazoo");
        AudioManager.Play("Kazoo");
        Assert.Empty(Heard());
    }

    [Fact]
    public void The_simple_player_keeps_one_player_for_each_path()
    {
        AudioMgr player = new SceneObject("Player").Add<AudioMgr>();
        Voice background = player.bgm!.Source;
        Run(1f);

        player.PlayBGM();
        Assert.Null(player.Play(AudioClipPath.bgm, loop: false));
        // Playing a path that is already playing returns null and changes nothing: the position
        // runs on past 0.9 and the loop stays on despite loop: false.
        Assert.True(background is { Position: > 0.9, Loop: true, Volume: 0.5f });
        player.Replay(AudioClipPath.bgm, loop: true);
        Assert.True(background is { Position: 0, IsPlaying: true });

        player.Mute(true);
        player.Play(AudioClipPath.hit, loop: false);
        Assert.False(player.Play("audio/none", loop: false)!.isPlaying);
        // Mute silences the background alone, and a path without a clip yields a player that does
        // not play.
        Assert.Equal(["EnemyDamage_1"], Heard());
    }

    private static void StartRotor()
    {
        HelicopterSoundController.Create();
        HelicopterSoundController.SetHelicopterSound(HelicopterSoundVolume.Menu);
        Run(0.5f);
    }

    private static string[] Heard() =>
        [.. Voices.Playing.ToArray().Where(voice => voice.OutputGain > 0f).Select(voice => voice.Clip!.Name)];
}
