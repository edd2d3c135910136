namespace Lanternkeep.Game.Battle;

/// <summary>The hit flash of the hero's portrait.</summary>
public sealed class ColorBright2DShaderUI(SceneObject host, Image image) : ColorBright2DShader(host, image);
