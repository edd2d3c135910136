/*
 * Tests SoundManager by the level that the mixer puts out, without any sound file. Start builds an
 * application with only preferences and sound, and enters clips of constant level in the music and
 * effect lists, so the level heard tells which clips are playing. Since SoundManager.Instance and
 * App.Get reach the running application, a test must call Start before it uses Sound or Heard. The
 * preferences belong to the test object and pass from one application to the next, which stands
 * for a restart.
 */
using Lanternkeep.Platform;
using Lanternkeep.Tests.Engine;
using Microsoft.Extensions.DependencyInjection;

namespace Lanternkeep.Tests.Core;

public sealed class SoundManagerTests
{
    /// <summary>
    /// The levels are distinct powers of two, so sums and halves are exact in floating point and
    /// can be compared for equality, and a sum shows which clips are in it.
    /// </summary>
    private const float Lobby = 0.25f;
    private const float Battle = 0.5f;
    private const float Break = 0.125f;

    private readonly Switches _preferences = new();

    private static SoundManager Sound => SoundManager.Instance;

    private static float Heard => App.Get<Mixer>().HearLevel();

    [Fact]
    public void AClipPlaysOnceAFrameUnderWhateverName()
    {
        using var game = Start();
        // Puts the same clip under a second name, to show that the once-a-frame limit goes by the
        // clip and not by the effect asked for.
        SFXList.Instance.dicSFXList[E_SFX.Damage] = SFXList.Instance.dicSFXList[E_SFX.BlockBreak];

        Sound.PlaySFX(E_SFX.BlockBreak);
        Sound.PlaySFX(E_SFX.BlockBreak);
        Sound.PlaySFX(E_SFX.Damage);
        // An effect that is not in the list is passed over without an exception.
        Sound.PlaySFX((E_SFX)999);
        Assert.Equal(Break, Heard);

        game.Step();
        Sound.PlaySFX(E_SFX.BlockBreak, 0.5f);
        // The first sound is still playing in the next frame and the new one joins it at half
        // volume: 0.125 + 0.0625 = 0.1875.
        Assert.Equal(Break * 1.5f, Heard);
    }

    [Fact]
    public void TheSwitchesSilenceTheGameAndOutlastARestart()
    {
        using (Start())
        {
            Sound.PlayBGM(E_BGM.BGM_Lobby);
            Sound.OnOffSFX(false);
            Sound.OnOffBGM(false);
            Sound.PlaySFX(E_SFX.BlockBreak);
            // The effect is silent but the music plays on: OnOffBGM(false) leaves a running piece
            // audible, and it takes SetBGMOn(false) to silence it.
            Assert.Equal(Lobby, Heard);

            Sound.SetBGMOn(false);
            Assert.Equal(0, Heard);
        }

        using (Start())
        {
            Sound.PlayBGM(E_BGM.BGM_Ingame);
            Sound.PlaySFX(E_SFX.BlockBreak);
            Assert.Equal(0, Heard);

            Sound.SetBGMOn(true);
            // The piece asked for while music was off is remembered and heard once it is switched
            // on. The effects stay off, or the level would be above 0.5.
            Assert.Equal(Battle, Heard);
        }
    }

    [Theory]
    [InlineData(20, 1)]
    [InlineData(60, 2)]
    public void PlayingCallsAFadeOffAndRestartsOnlyMusicThatHadPaused(int framesOfFade, int timesStarted)
    {
        using var game = Start();
        Sound.PlayBGM(E_BGM.BGM_Lobby);
        Assert.Equal(Lobby, Heard);

        Sound.PauseBGM(0.8f);
        Sound.PauseBGM(0.8f);
        Step(game, framesOfFade);
        Assert.InRange(Heard, 0, Lobby * 0.9f);

        Sound.PlayBGM(E_BGM.BGM_Lobby);
        // Gives a fade that was not called off the time to pull the level down again before it is
        // measured.
        Step(game, 60);
        Assert.Equal(Lobby, Heard);
        Assert.Equal(timesStarted, Assert.IsType<SampleClip>(Sound.AS_BGM.Clip).TimesOpened);
    }

    [Fact]
    public void MusicPausesResumesAndGivesWayToTheNextPiece()
    {
        using var game = Start();
        Sound.PlayBGM(E_BGM.BGM_Lobby);
        Sound.PauseBGM();
        Assert.Equal(0, Heard);
        Sound.ResumeBGM();
        Assert.Equal(Lobby, Heard);
        Sound.PlayBGM(E_BGM.BGM_Ingame);
        Assert.Equal(Battle, Heard);
        Sound.RemoveBGM();
        // Removed music is forgotten, unlike paused music, so there is nothing to resume.
        Sound.ResumeBGM();
        Assert.Equal(0, Heard);
    }

    private Application Start()
    {
        var options = new ApplicationOptions(ContentRoot: "", Seed: 1, TimeProvider.System);
        var game = new Application(options, services => services.AddSingleton<IPreferences>(_preferences).AddSound());
        BGMList.Instance.dicMusicList[E_BGM.BGM_Lobby] = SampleClip.Steady(Lobby);
        BGMList.Instance.dicMusicList[E_BGM.BGM_Ingame] = SampleClip.Steady(Battle);
        SFXList.Instance.dicSFXList[E_SFX.BlockBreak] = SampleClip.Steady(Break);
        return game;
    }

    private static void Step(Application game, int frames)
    {
        for (var i = 0; i < frames; i++)
            game.Step();
    }

    /// <summary>
    /// Keeps preferences in memory. Only whole numbers are supported; the other kinds throw, so a
    /// test fails if the sound code starts to store them.
    /// </summary>
    private sealed class Switches : Dictionary<string, int>, IPreferences
    {
        public int GetInt(string key, int fallback) => this.GetValueOrDefault(key, fallback);
        public void SetInt(string key, int value) => this[key] = value;
        public float GetFloat(string key, float fallback) => throw new NotSupportedException();
        public void SetFloat(string key, float value) => throw new NotSupportedException();
        public string GetString(string key, string fallback) => throw new NotSupportedException();
        public void SetString(string key, string value) => throw new NotSupportedException();
    }
}
