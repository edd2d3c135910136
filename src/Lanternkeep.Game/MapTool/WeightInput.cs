using System.Globalization;

namespace Lanternkeep.Game.MapTool;

/// <summary>A text field that holds a weight.</summary>
public sealed class WeightInput(TextField input)
{
    public void Show(int weight) => input.Text = weight.ToString(CultureInfo.InvariantCulture);

    public void Clear() => input.Text = "";

    /// <summary>The weight; 0, with a warning in the log line, when the text is not a number.</summary>
    public int Read(LogLine warning)
    {
        if (!int.TryParse(input.Text, CultureInfo.InvariantCulture, out var weight))
            MapToolMain.Instance.Log(warning);
        return weight;
    }
}
