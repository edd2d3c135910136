using Lanternkeep.Platform;

namespace Lanternkeep.Game.Services;

/// <summary>Keeps one advertisement of a format loaded, shows it with the music paused, and answers each showing once.</summary>
internal sealed class AdUnit(ILifetimeOwner owner, IAdService ads, AdFormat format, string unitId)
{
    private const int MaxRetryDoublings = 6;

    private int _failedLoads;
    private Action<bool>? _pendingAnswer;

    public bool IsLoaded { get; private set; }

    public void Start()
    {
        ads.Reported += OnReported;
        Load();
    }

    public bool IsReadyElseLoad()
    {
        if (ads.IsReady(format, unitId))
            return true;
        Load();
        return false;
    }

    /// <param name="answer">Told whether the advertisement paid out.</param>
    public void Show(Action<bool> answer)
    {
        if (!IsReadyElseLoad())
        {
            answer(false);
            return;
        }

        // Paused first, because the service may report a failure, which resumes the music, before Show returns.
        _pendingAnswer = answer;
        SoundManager.Instance.PauseBGM();
        ads.Show(format, unitId);
    }

    private void Load()
    {
        IsLoaded = false;
        ads.Load(format, unitId);
    }

    private void OnReported(AdFormat reportedFormat, AdEvent report)
    {
        if (reportedFormat != format)
            return;

        switch (report)
        {
            case AdEvent.Loaded:
                _failedLoads = 0;
                IsLoaded = true;
                break;
            case AdEvent.LoadFailed:
                owner.After(1 << Math.Min(++_failedLoads, MaxRetryDoublings), Load);
                break;
            case AdEvent.RewardReceived:
                Finish(isRewarded: true);
                break;
            case AdEvent.DisplayFailed or AdEvent.Hidden:
                Load();
                Finish(isRewarded: false);
                break;
        }
    }

    private void Finish(bool isRewarded)
    {
        SoundManager.Instance.ResumeBGM();
        var answer = _pendingAnswer;
        _pendingAnswer = null;
        answer?.Invoke(isRewarded);
    }
}
