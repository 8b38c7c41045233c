/*
 * Exercises InputReceptor directly: lock patterns decide which requests reach handlers, handler
 * lists may change during a dispatch, and a spell without input is announced. Requests and idle
 * notices land in the one inherited list, so Heard shows them in order and empties it for the next
 * check.
 */
using static Quillpine.BaseScripts.InputSystem.InputRequestID;
using Pattern = Quillpine.BaseScripts.InputSystem.RequestLockPatternID;

namespace Quillpine.Tests;

public sealed class ReceptorTests : RequestTest, INoControllHandler
{
    void INoControllHandler.NoInputNotify() => Note("idle");

    void INoControllHandler.InputNotify() => Note("back");

    [Theory]
    [InlineData(Pattern.SEARCH, "OK")]
    [InlineData(Pattern.OK_CANCEL, "OK CANCEL")]
    [InlineData(Pattern.VOLTA_BATTLE, "OK BACK_2P")]
    [InlineData(Pattern.TITLE_MENU, "")]
    public void OnlyWhatThePatternAdmitsGetsThrough(Pattern pattern, string expected)
    {
        InputRequestID[] sent = [OK, CANCEL, BACK_2P];
        Listen(sent);
        Receptor.ChangeLockPattern(pattern);
        foreach (var id in sent)
            Receptor.Request(id);
        Assert.Equal(expected, Heard());
    }

    [Fact]
    public void LockingShieldsTheScreenAndLetsGoOfPointersUnlessThePatternIsFrozen()
    {
        Listen(INVALID_POINTER);
        Receptor.RequestWithFloat(AXIS_X, 1);
        Receptor.ChangeLockPattern(Pattern.INVALID);
        // INVALID refuses this 0, so the buffer keeps the 1 that was written before the lock.
        Receptor.RequestWithFloat(AXIS_X, 0);
        Assert.Equal((1, "INVALID_POINTER"), (Buffer.axisX, Heard()));
        Assert.True(DCMonoBehaviourController.Instance.IsActive(RegisteredUIID.INVALID_SCREEN));

        Receptor.ChangeLockPattern(Pattern.SEARCH);
        // From here ChangeLockPattern has no effect: the pattern stays SEARCH and no
        // INVALID_POINTER goes out.
        Receptor.SetLock(true);
        Receptor.ChangeLockPattern(Pattern.TEXTBOX);
        Assert.Equal((Pattern.SEARCH, ""), (Receptor.GetLockPattern(), Heard()));
        Assert.False(DCMonoBehaviourController.Instance.IsActive(RegisteredUIID.INVALID_SCREEN));
    }

    [Fact]
    public void ADispatchServesTheHandlersThatItBeganWith()
    {
        Receptor.AddVoidHandler(OK, new Handler(self =>
        {
            Receptor.RemoveVoidHandler(OK, self);
            // The first dispatch still reaches both entries of the test. This removal takes out
            // one of them, so the second request is heard once.
            Receptor.RemoveVoidHandler(OK, this);
            Receptor.ChangeLockPattern(Pattern.TITLE);
        }));
        Receptor.AddVoidHandler(OK, this);
        Receptor.AddVoidHandler(OK, this);

        Receptor.Request(OK);
        Assert.Equal("OK OK", Heard());
        Receptor.Request(OK);
        Assert.Equal("OK", Heard());

        // Registering a void handler for a request that carries a float is reported as an error.
        Receptor.AddVoidHandler(AXIS_X, this);
        ExpectError("AXIS_X");
    }

    [Fact]
    public void TenSecondsWithoutAPressAreAnnouncedOnceEvenWhileWalking()
    {
        Receptor.AddNoControllHandler(this);
        // A held direction does not count as a press: idle comes between 9 and 14 seconds although
        // Right stays down.
        Set(KeyCode.Right, true);
        TickSeconds(9);
        Assert.Equal("", Heard());
        TickSeconds(5);
        Assert.Equal("idle", Heard());
        Press(KeyCode.Enter);
        TickSeconds(1);
        Assert.Equal("back", Heard());
    }

    private sealed class Handler(Action<Handler> act) : IVoidRequestHandler
    {
        public void Request(InputRequestID requestKey, bool isLoop) => act(this);
    }
}
