namespace Lanternkeep.Game.Core;

/// <summary>The instances that <see cref="Singleton{T}"/> has found in this run.</summary>
internal sealed class SingletonCache : Dictionary<Type, Component>;
