namespace Vael.Tests;

public static class FailingDisk
{
    /// <summary>For the rest of this run, every write fails when it reaches the stage.</summary>
    public static void At(WriteStage failing) => SafeFile.BeforeStage = (stage, _) =>
    {
        if (stage == failing)
            throw new IOException("The disk is full.");
    };
}
