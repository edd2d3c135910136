namespace Lanternkeep.Platform;

/// <summary>What the sign-in, the document database and the cloud analytics stand on.</summary>
public interface ICloudServices
{
    Task<DependencyStatus> CheckDependencies();
}
