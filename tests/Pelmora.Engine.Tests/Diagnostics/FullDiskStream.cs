/*
 * Stands in for a log file's stream whose writes throw IOException, and counts the attempts so a
 * test can tell whether the caller kept trying.
 */
namespace Pelmora.Engine.Tests.Diagnostics;

/// <summary>A file on a full disk: opening works, every write fails as the system says it.</summary>
public sealed class FullDiskStream : Stream
{
    /// <summary>
    /// Raised before the throw, so failed attempts are counted.
    /// </summary>
    public int Writes { get; private set; }

    public override bool CanRead => false;
    public override bool CanSeek => false;
    public override bool CanWrite => true;
    public override long Length => 0;
    public override long Position { get => 0; set { } }

    public override void Write(byte[] buffer, int offset, int count)
    {
        Writes++;
        throw new IOException("No space left on device");
    }

    /// <summary>
    /// Succeeds quietly, so a failure seen by the caller comes from Write and not from flushing an
    /// empty buffer.
    /// </summary>
    public override void Flush() { }
    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();
}
