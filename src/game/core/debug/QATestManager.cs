/*
 * Turns the panel's controls into changes of level, money and speed. OnStart checks the remote
 * configuration first: when testing is off it hides the open button and attaches nothing.
 * Otherwise slider changes only refresh captions and the chosen level, and a button press applies
 * the value. The player's speed is also saved and restored shortly after each start, while the
 * game's speed is read back from Time.Scale.
 */
using Managers;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.Run.Movement;

namespace Yearmarch.Game.Core.Debug;

/// <summary>The testers' panel: a chosen level, money, and the speeds of the crowd and of the game.</summary>
public sealed class QATestManager : Component
{
    private const string PlayerSpeedKey = "qaPlayerSpeedSaveKey";
    /// <summary>
    /// Passed to After in OnStart. A speed set by button before it runs out is kept, since the
    /// button saves it and the delayed step reads that save.
    /// </summary>
    private const float StoredSpeedDelay = 0.5f;

    public required Node testPanel;
    public required Button testOpenButton;
    public required Label playLevelText, moneyIncreaseText, moneyDecreaseText, playerSpeedText, gameSpeedText;
    public required Slider playerLevelSlider, playerLevelSlider100, playerLevelSlider200;
    public required Slider moneyIncreaseSlider, moneyDecreaseSlider, playerSpeedSlider, gameSpeedSlider;
    public required Button playerLevelButton, nextLevelButton, moneyIncreaseButton, moneyDecreaseButton;
    public required Button playerSpeedButton, gameSpeedButton;
    /// <summary>
    /// Starts at 1 to match the Play Level 1 caption, so Play works before a slider is touched.
    /// </summary>
    public int levelToLoad = 1;

    public void OpenTestPanel() => testPanel.SetActive(true);

    public void CloseTestPanel() => testPanel.SetActive(false);

    /// <summary>
    /// Shared by the three level sliders, so the one moved last decides the level. The cast drops a
    /// fraction: 57.9 gives 57.
    /// </summary>
    public void OnPlayLevelSliderChange(float value)
    {
        levelToLoad = (int)value;
        playLevelText.Text = $"Play Level {levelToLoad}";
    }

    /// <summary>
    /// Uses the same cast as the button, so the amount shown is the amount applied.
    /// </summary>
    public void OnMoneyIncreaseSliderChange(float value) => moneyIncreaseText.Text = $"${(int)value}";

    public void OnMoneyDecreaseSliderChange(float value) => moneyDecreaseText.Text = $"${(int)value}";

    /// <summary>
    /// The caption rounds to two decimals, so 1.256 reads 1.26, but the button applies the
    /// unrounded value.
    /// </summary>
    public void OnPlayerSpeedSliderChange(float value) => playerSpeedText.Text = $"Player Speed {value:0.##}";

    public void OnGameSpeedSliderChange(float value) => gameSpeedText.Text = $"Game Speed {value:0.##}";

    /// <summary>
    /// For level 120 both the counter and the argument are 119; for level 1 both are 0.
    /// </summary>
    public void PlayLevelButton()
    {
        // The step to the next level raises the counter again.
        LevelManager.levelCount = levelToLoad - 1;
        LevelManager.LoadNextScene(levelToLoad - 1);
    }

    /// <summary>
    /// Ignores the level chosen on the sliders.
    /// </summary>
    public void NextLevelButton() => LevelManager.LoadNextScene();

    public void MoneyIncreaseButton() => UIManager.I.IncreaseScore((int)moneyIncreaseSlider.Value, "");

    public void MoneyDecreaseButton() => UIManager.I.DecreaseScore((int)moneyDecreaseSlider.Value);

    public void PlayerSpeedButton()
    {
        MovementController.I.forwardSpeedMultiplier = playerSpeedSlider.Value;
        Store.Save.Set(PlayerSpeedKey, playerSpeedSlider.Value);
    }

    public void GameSpeedButton() => Time.Scale = gameSpeedSlider.Value;

    protected override void OnStart()
    {
        // The pattern is false for missing options as well as for disabled ones.
        bool isEnabled = RemoteConfigData.I.qaTestOptions is { isEnabled: true };
        testOpenButton.SetActive(isEnabled);
        if (!isEnabled)
            return;

        // Scheduled only when testing is enabled, so a speed saved earlier has no effect through
        // this class once testing is off.
        After(StoredSpeedDelay, ApplyStoredSpeed);
        playerLevelSlider.Changed += OnPlayLevelSliderChange;
        playerLevelSlider100.Changed += OnPlayLevelSliderChange;
        playerLevelSlider200.Changed += OnPlayLevelSliderChange;
        moneyIncreaseSlider.Changed += OnMoneyIncreaseSliderChange;
        moneyDecreaseSlider.Changed += OnMoneyDecreaseSliderChange;
        playerSpeedSlider.Changed += OnPlayerSpeedSliderChange;
        gameSpeedSlider.Changed += OnGameSpeedSliderChange;
        playerLevelButton.Clicked += PlayLevelButton;
        nextLevelButton.Clicked += NextLevelButton;
        moneyIncreaseButton.Clicked += MoneyIncreaseButton;
        moneyDecreaseButton.Clicked += MoneyDecreaseButton;
        playerSpeedButton.Clicked += PlayerSpeedButton;
        gameSpeedButton.Clicked += GameSpeedButton;

        // The time scale outlives the scene, and so the panel.
        gameSpeedSlider.Value = Time.Scale;
    }

    private void ApplyStoredSpeed()
    {
        // Falls back to 1 when nothing was saved. The multiplier is then read from the slider, so
        // the two agree.
        playerSpeedSlider.Value = Store.Save.Get(PlayerSpeedKey, 1f);
        MovementController.I.forwardSpeedMultiplier = playerSpeedSlider.Value;
    }
}
