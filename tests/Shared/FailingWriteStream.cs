namespace Runetap.Tests.Shared;

/// <summary>
/// A stream that takes nothing, failing every write the way the system fails it: by default like a
/// full disk ("No space left on device", errno 28), or with any other error code (30: a read-only file system).
/// </summary>
public sealed class FailingWriteStream(int errorCode = FailingWriteStream.NoSpace) : Stream
{
    public const int NoSpace = 28;
    public const int ReadOnlyFileSystem = 30;

    public override bool CanRead => false;
    public override bool CanSeek => false;
    public override bool CanWrite => true;
    public override long Length => 0;
    public override long Position { get => 0; set { } }

    public override void Write(byte[] buffer, int offset, int count) => throw Failure();
    public override void Write(ReadOnlySpan<byte> buffer) => throw Failure();

    // Nothing is ever held back, so there is nothing to flush, as with a file whose writes all failed.
    public override void Flush()
    {
    }

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();

    private IOException Failure() => new(errorCode == NoSpace ? "No space left on device" : "Read-only file system", errorCode);
}
