/*
 * Serializes to a text and an attachments list, which is empty, not null, until something is
 * added.
 */
namespace Lanternkeep.Game.Services;

public sealed record SlackAppEventMessage(string Text)
{
    public List<SlackAttachment> Attachments { get; } = [];

    public void AddMessage(SlackAttachment attachment) => Attachments.Add(attachment);
}
