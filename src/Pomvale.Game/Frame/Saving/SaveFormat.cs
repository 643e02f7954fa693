using Pomvale.Game.Farm;

namespace Pomvale.Game.Frame.Saving;

/// <summary>A farm as the bytes of its save file, and back.</summary>
public static class SaveFormat
{
    public static byte[] Write(FarmState farm, GameMode mode) => RecordWriter.Write(mode.RecordClass, SlotData.From(farm));

    /// <returns>Null unless the bytes are a sound farm of that mode.</returns>
    public static FarmState? Read(byte[] file, GameMode mode)
    {
        try
        {
            return SlotData.ToFarm(new RecordReader(file, mode.RecordClass));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The decoder has no one exception for bytes that make no sense to it; it throws at least seven.
            return null;
        }
    }
}
