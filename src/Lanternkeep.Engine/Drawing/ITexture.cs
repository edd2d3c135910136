namespace Lanternkeep.Engine;

/// <summary>A picture that lives wherever the host draws.</summary>
public interface ITexture : IDisposable;
