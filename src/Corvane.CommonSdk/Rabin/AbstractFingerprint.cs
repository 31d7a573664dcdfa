namespace Corvane.CommonSdk.Rabin;

/// <summary>The remainder of the bytes pushed so far, read as one polynomial, after division by an irreducible one.</summary>
public abstract class AbstractFingerprint(Polynomial poly)
{
    protected Polynomial Poly => poly;

    public virtual void pushBytes(byte[] bytes) => pushBytes(bytes, 0, bytes.Length);

    public virtual void pushBytes(byte[] bytes, int offset, int length)
    {
        for (var index = 0; index < length; index++)
            pushByte(bytes[offset + index]);
    }

    public abstract void pushByte(byte b);

    public abstract void reset();

    public abstract Polynomial getFingerprint();

    public override string ToString() => getFingerprint().toHexString();
}
