/*
 * Copies the stored microphone settings into the panel's controls on the first frame and writes
 * them back through PlayerPrefsManager in SaveAndExit. Between the two, edits live only in the
 * controls. TogglePanel picks the path: a hidden panel is shown, a shown one is saved and then
 * hidden by the same flip.
 */
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;
using PetHouse.Game.Pet;

namespace PetHouse.Game.Core;

/// <summary>
/// The microphone options panel: which microphone, the voice sensitivity and threshold. Leaving the panel always
/// saves; the panel shows exactly while <see cref="panelActive"/> is set, so it starts hidden.
/// </summary>
public class OptionsController : Component
{
    public const int DefaultMicrophone = 0;
    public const float DefaultSensitivity = 100f;
    public const float DefaultThreshold = 0.001f;

    public UiDropdown? microphone;
    public UiSlider? sensitivitySlider, thresholdSlider;
    public SceneObject? settingsPanel;
    public bool panelActive;

    protected override void OnFirstFrame()
    {
        // Each control is optional; one left null is neither filled here nor saved later.
        if (microphone is not null) microphone.Value = PlayerPrefsManager.GetMicrophone();
        if (sensitivitySlider is not null) sensitivitySlider.Value = PlayerPrefsManager.GetSensitivity();
        if (thresholdSlider is not null) thresholdSlider.Value = PlayerPrefsManager.GetThreshold();
    }

    public void SaveAndExit()
    {
        if (microphone is not null) PlayerPrefsManager.SetMicrophone(microphone.Value);
        if (sensitivitySlider is not null) PlayerPrefsManager.SetSensitivity(sensitivitySlider.Value);
        if (thresholdSlider is not null) PlayerPrefsManager.SetThreshold(thresholdSlider.Value);
        OpenSettings();
    }

    public void SetDefaults()
    {
        // Changes the controls alone; the defaults reach the store at the next SaveAndExit.
        if (microphone is not null) microphone.Value = DefaultMicrophone;
        if (sensitivitySlider is not null) sensitivitySlider.Value = DefaultSensitivity;
        if (thresholdSlider is not null) thresholdSlider.Value = DefaultThreshold;
    }

    public void OpenSettings()
    {
        // Flips rather than opens: SaveAndExit relies on this to hide a shown panel.
        panelActive = !panelActive;
        settingsPanel?.SetActive(panelActive);
    }

    public void TogglePanel()
    {
        if (panelActive) SaveAndExit();
        else OpenSettings();
    }
}
