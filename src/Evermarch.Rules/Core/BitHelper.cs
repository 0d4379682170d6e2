namespace Evermarch.Rules.Core;

/// <summary>Single bits of a flag word. Positions are taken modulo 32.</summary>
public static class BitHelper
{
    public static bool IsBitSet(int b, int pos) => (b & (1 << pos)) != 0;

    public static int SetBit(int value, int pos) => value | (1 << pos);

    public static int UnSetBit(int value, int pos) => value & ~(1 << pos);
}
