/*
 * Works out a reflected CRC-32 a byte at a time, from 256 remainders tabled before first use.
 */
namespace Vael.Engine.Storage;

/// <summary>The checksum of key-tagged files and of PNG chunks.</summary>
internal static class Crc32
{
    private const uint Polynomial = 0xEDB88320;

    private static readonly uint[] Table = [.. Enumerable.Range(0, 256).Select(value => Remainder((uint)value))];

    public static uint Of(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        // The low byte picks the remainder to mix in; empty input gives 0, as the final inversion
        // undoes the start value.
        foreach (var value in bytes)
            crc = Table[(crc ^ value) & 0xFF] ^ (crc >> 8);
        return ~crc;
    }

    private static uint Remainder(uint value)
    {
        for (var bit = 0; bit < 8; bit++)
            value = (value & 1) == 0 ? value >> 1 : Polynomial ^ (value >> 1);
        return value;
    }
}
