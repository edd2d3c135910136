using R3;

namespace Lanternkeep.Engine;

/// <summary>Gives reactive frame operators the steps of whichever application runs on the calling thread.</summary>
internal sealed class LoopFrameProvider : FrameProvider
{
    public override long GetFrameCount() => App.Clock.Frame;

    public override void Register(IFrameRunnerWorkItem callback) => Application.Current.Scheduler.RunEveryFrame(callback);
}
