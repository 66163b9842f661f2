/*
 * Checks that permission answers are delivered on the thread that runs the frames, once per
 * request and in order, whatever the plugin does.
 */
using Larkwheel.PermissionManager;
using static Larkwheel.PermissionManager.AndroidPermissionManager;

namespace Quorbly.Tests;

public sealed class PermissionTests : BenchTest
{
    sealed class Undecided : IPermissionPlugin
    {
        public bool isPermissionGranted(string permission) => false;

        /// <summary>
        /// Answers twice and at once, first no and then yes, so a test can see that the first
        /// answer counts and that it is not passed on immediately.
        /// </summary>
        public void requestPermission(PermissionRequest request)
        {
            request.onDenied();
            request.onGranted();
        }
    }

    [Fact]
    public void TheDesktopsAnswerIsHeardOnTheFramesThread()
    {
        // Without a plugin installed, the answer is no.
        Assert.False(IsPermissionGranted("camera"));
        OutsideServices.InstallPlugins();
        Thread? heardOn = null;
        RequestPermission("camera", () => heardOn = Thread.CurrentThread, null);
        bench.Until(() => heardOn != null);
        Assert.Same(Thread.CurrentThread, heardOn);
    }

    [Fact]
    public void EachRequestGetsOneAnswerInTheNextFrameAndInOrder()
    {
        App.AddPlugin(new Undecided());
        var heard = "";
        RequestPermission("a", () => heard += "A", () => heard += "a");
        // The first answer is a denial, for which b has no listener. The grant that follows must
        // not be heard in its place, so the result is "ac" and not "aBc".
        RequestPermission("b", () => heard += "B", null);
        RequestPermission("c", () => heard += "C", () => heard += "c");
        Assert.Empty(heard);
        bench.Frames();
        Assert.Equal("ac", heard);
    }
}
