/*
 * Pools merge objects, giving the base pool the container's host.
 */
namespace Lanternkeep.Game.Lobby;

public sealed class MergeObjectPool(MergeObjectContainer container) : TemplatePool<MergeObject>(container.Host);
