namespace Lanternkeep.Game.Design;

/// <summary>The version of one table as a server reports it.</summary>
public sealed record PacketSpecDataVersion(int seq, string table_name, int table_version, DateTime m_date);
