/*
 * Checks that QuietStandardError.While keeps native writes to descriptor 2 off the terminal,
 * passes on the result of its work and then restores the descriptor. The test puts a file in the
 * terminal's place through libc, because redirecting Console.Error would not touch what native
 * code writes.
 */
using System.Runtime.InteropServices;
using System.Text;
using Plinkset.Desktop.Windowing;

namespace Plinkset.Desktop.Tests;

public sealed class QuietStandardErrorTests : IDisposable
{
    private const int StandardError = 2;
    private const int CreateForWriting = 0x1 | 0x40 | 0x200;

    private readonly DirectoryInfo m_folder = Directory.CreateTempSubdirectory("plinkset-desktop-");

    public void Dispose() => m_folder.Delete(recursive: true);

    [Fact]
    public void WhatNativeCodeWritesMeanwhileStaysOffTheTerminalWhichThenComesBack()
    {
        // Only Linux has the sound libraries that write there.
        if (!OperatingSystem.IsLinux())
            return;
        var terminal = Path.Combine(m_folder.FullName, "terminal");
        var saved = dup(StandardError);
        var standIn = open(terminal, CreateForWriting, 0x180);
        dup2(standIn, StandardError);
        // Descriptor 2 now refers to the open file by itself, so the first descriptor is no longer
        // needed.
        close(standIn);
        try
        {
            // Write gives 0 when every byte went out, so a 7 shows both a full write and a result
            // handed through.
            Assert.Equal(7, QuietStandardError.While(() => Write("ALSA lib: cannot find card\n") + 7));
            Write("after\n");
        }
        finally
        {
            // This comes before the file is read and also after a failure, or later tests would
            // write their errors into the file.
            dup2(saved, StandardError);
            close(saved);
        }

        Assert.Equal("after\n", File.ReadAllText(terminal));
    }

    private static int Write(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        return (int)write(StandardError, bytes, bytes.Length) - bytes.Length;
    }

    [DllImport("libc")]
    private static extern int dup(int descriptor);

    [DllImport("libc")]
    private static extern int dup2(int descriptor, int replaced);

    [DllImport("libc")]
    private static extern int open(string path, int flags, int mode);

    [DllImport("libc")]
    private static extern int close(int descriptor);

    [DllImport("libc")]
    private static extern nint write(int descriptor, byte[] bytes, nint count);
}
