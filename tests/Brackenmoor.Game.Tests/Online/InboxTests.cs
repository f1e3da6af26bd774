/*
 * Checks the order in which an inbox runs its callbacks as the stage steps: replies in the order
 * they were awaited, and interjected messages without waiting for a reply that is late.
 */
namespace Brackenmoor.Game.Tests.Online;

public sealed class InboxTests
{
    [Fact]
    public void RepliesAndMessagesKeepTheOrderInWhichTheyWereMade()
    {
        using var stage = new Stage(new());
        var (inbox, seen, slow) = (Inbox.Open(), new List<string>(), new TaskCompletionSource());
        inbox.Await(
            Task.CompletedTask,
            () =>
            {
                seen.Add("first");
                // Added while the inbox is being emptied, so it runs in the next step.
                inbox.Await(Task.CompletedTask, () => seen.Add("follow-up"));
            }
        );
        stage.Step(0.01f);
        Assert.Equal(["first"], seen);

        inbox.Await(slow.Task, () => seen.Add("slow"));
        // Its task is already complete, but it may not overtake the slow one before it.
        inbox.Await(Task.CompletedTask, () => seen.Add("quick"));
        inbox.Interject(() => seen.Add("message"));
        stage.Step(0.01f);
        Assert.Equal(["first", "follow-up", "message"], seen);

        slow.SetResult();
        stage.Step(0.01f);
        Assert.Equal(["slow", "quick"], seen[3..]);
    }
}
