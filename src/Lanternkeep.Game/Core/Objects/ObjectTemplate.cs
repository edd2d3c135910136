namespace Lanternkeep.Game.Core;

/// <summary>Fills an empty object and returns its main component, as in <c>host => host.Add&lt;BlockBullet&gt;()</c>.</summary>
public delegate Component ObjectTemplate(SceneObject host);
