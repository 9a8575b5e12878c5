namespace Vael.Game.Frontend;

public sealed partial class GameMenuButtonsScript
{
    private static readonly string[] GradingKeys = ["saturation", "contrast", "brightness", "rtint", "gtint", "btint", "hue"];

    // In the order of the keys above. The first is the neutral grading.
    private static readonly float[][] GradingPresets =
    [
        [0, 0, 0, 255, 255, 255, 0],
        [-1, 0.1f, 0.1f, 255, 255, 255, 0],
        [-1, 0.1f, 0.5f, 255, 179, 76, 0],
        [0.6f, 0, 0.4f, 255, 255, 255, 0],
        [-0.7f, -0.1f, 0.1f, 237, 236, 255, 0],
        [-0.6f, -0.1f, 0.3f, 228, 230, 255, 21],
        [1.2f, -0.1f, 0.2f, 255, 0, 255, 157],
        [-0.6f, 0.3f, 1.5f, 255, 255, 255, 0],
        [-0.7f, 0, 0.4f, 231, 192, 143, 332],
        [-0.5f, 0.2f, 0.5f, 255, 212, 60, 311],
        [-1, 0.3f, 4, 255, 112, 0, 0],
        [-1, 0.3f, 4, 255, 255, 255, 0],
        [1.3f, 0.4f, 2.4f, 255, 255, 255, 20],
        [-1, 0.3f, 4, 255, 0, 0, 0],
        [0, 0, 0, 255, 255, 255, 180],
    ];

    public static int ColorPresetCount => GradingPresets.Length;

    /// <summary>Presets count from 1: the dropdown's first row is its prompt, to which it returns.</summary>
    public void SetColorPresets(int preset)
    {
        foreach (var (key, value) in GradingKeys.Zip(GradingPresets.ElementAtOrDefault(preset - 1) ?? []))
            SaveConfig(key, value);
        Scene.Find<Dropdown>("ColorDropdown")?.Show(0);
    }
}
