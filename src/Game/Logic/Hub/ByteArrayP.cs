namespace Marindel3.Logic;

/// <summary>A saved game or tank that comes with the game, made when it is first needed.</summary>
public sealed class ByteArrayP(Func<byte[]> make)
{
    public byte[] Bytes => field ??= make();
}
