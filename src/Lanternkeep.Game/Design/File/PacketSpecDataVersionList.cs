namespace Lanternkeep.Game.Design;

/// <summary>The versions of all tables as a server reports them.</summary>
public sealed record PacketSpecDataVersionList(PacketSpecDataVersion[] spec_data_version);
