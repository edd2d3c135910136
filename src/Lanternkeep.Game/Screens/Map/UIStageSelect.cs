namespace Lanternkeep.Game.Screens;

/// <summary>A stage on the world map: its button or its locked look, and the level balls that belong to it.</summary>
public sealed class UIStageSelect(SceneObject host, Button btnStage, SceneObject btnDisabled, IReadOnlyList<Label> nameLabels)
    : Component(host)
{
    private readonly List<UILevelBall> _levels = [];

    public int Stage { get; private set; }

    /// <summary>The name that its first level gives it.</summary>
    public string Name => _levels is [{ Spec: { } first }, ..] ? Texts.Get(first.name_key) : "";

    public void Init(int stage, Action<UIStageSelect, int> onSelectStage)
    {
        Stage = stage;
        btnStage.Clicked += () => onSelectStage(this, stage);
    }

    public void AddLevel(UILevelBall ball)
    {
        _levels.Add(ball);
        foreach (var label in nameLabels)
            label.Text = Name;
    }

    public void SetEnable(bool isEnabled)
    {
        btnStage.Host.SetActive(isEnabled);
        btnDisabled.SetActive(!isEnabled);
    }

    public void Show() => Host.SetActive(true);

    public void Hide() => Host.SetActive(false);

    public void ShowLevels() => _levels.ForEach(ball => ball.Show());

    public void HideLevels() => _levels.ForEach(ball => ball.Hide());
}
