using System.Runtime.InteropServices;
using Brackenmoor.Desktop.Windowing;
using Brackenmoor.Engine.Diagnostics;

namespace Brackenmoor.Desktop.Tests;

/// <summary>What the sound library says as the audio device opens goes into the log, not onto the console.</summary>
// The log's sink is shared with the file log's tests.
[Collection("Standard error")]
public sealed class SoundLibraryTests : IDisposable
{
    const string Library = "libasound.so.2";

    readonly List<string> logged = [];

    public SoundLibraryTests() => Log.Sink = (_, line, _) => logged.Add(line);

    public void Dispose() => Log.Sink = null;

    // A device of no name that the library knows makes it complain wherever it is, as a machine without sound does.
    [Fact]
    public void WhatTheLibrarySaysIsLoggedOnceAndTheOpeningsAnswerKept()
    {
        var hasLibrary = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out _);

        var answer = SoundLibraryComplaints.While(() => hasLibrary ? OpenNoDevice() : -1);
        var again = SoundLibraryComplaints.While(() => 7);

        Assert.True(answer < 0);
        Assert.Equal(7, again);
        Assert.Equal(hasLibrary ? 1 : 0, logged.Count);
        foreach (var complaint in logged)
            Assert.Matches(
                "^The sound library complained [0-9]+ times as the audio device opened, first: \".+\" \\(.+\\)$",
                complaint
            );
    }

    static int OpenNoDevice() => snd_pcm_open(out _, "brackenmoor_no_such_device", stream: 0, mode: 0);

    [DllImport(Library)]
    static extern int snd_pcm_open(
        out IntPtr pcm,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string name,
        int stream,
        int mode
    );
}
