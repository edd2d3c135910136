namespace Lanternkeep.Game.Battle;

/// <summary>The banner of a lost level. It goes by itself.</summary>
public sealed class PopUpLose(SceneObject host, SoundManager sound) : PopUp(host)
{
    private const float Seconds = 2;

    protected override void OnPopUpCreated() => LoseLayout.Build(Host);

    protected override void OnPopUpStarted()
    {
        base.OnPopUpStarted();
        this.After(Seconds, () => PopUpManager.Close(this));
        sound.PlaySFX(E_SFX.Defeat);
    }
}
