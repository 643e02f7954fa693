using Pomvale.Game.Art;
using Pomvale.Game.Frame;
using Pomvale.Game.Services;

namespace Pomvale.Game.Scenes;

/// <summary>Chooses the language and the mode. The online game opens once the tutorial is done and the player has signed in.</summary>
public sealed class MainMenuSceneManager : TitleScene, ITellsOfFailedSaves
{
    const double StepDelay = 1;
    const double FailureSeconds = 3;

    /// <summary>The menu has no save points, so it tries a failed write of the settings again as often as a farm's time check would.</summary>
    const float SecondsBetweenRetries = 5;

    static readonly Phrase SignedIn = new(
        "Sign in complete!\nGame will start in\n5 - 10 seconds!\n\nHave fun!", "Login erfolgreich!\nSpiel startet in 5 bis\n10 Sekunden!\n\nViel Spaß!");

    static readonly Phrase SignInFailed = new(
        "Could not sign in!\nPlease check your\ninternet connection.\n\nBack to Menu in\n3 seconds!",
        "Login nicht möglich!\nBitte überprüfe\ndeine Internetverbindung!\n\nZurück zum Menü\nin 3 Sekunden!");

    readonly MainMenuView view = new();
    readonly Settings settings;
    readonly IGameServices gameServices;
    readonly IAnalytics analytics;
    float sinceRetry;

    /// <param name="message">Why a game scene has sent the player back, if it has.</param>
    public MainMenuSceneManager(
        Stage stage, Settings settings, UntoldSaveFailures untoldSaveFailures, IGameServices gameServices, IAnalytics analytics, Notice? message)
        : base(stage)
    {
        (this.settings, this.gameServices, this.analytics) = (settings, gameServices, analytics);
        Canvas.Add(view);
        SaveFailures = Canvas.Add(new SaveFailures(untoldSaveFailures));
        if (message is { } text)
        {
            var panel = Canvas.Add(new MessagePanel(text));
            panel.Show();
            SaveFailures.Behind(panel);
        }

        view.OfflineButton.Tapped += OfflineGameButton_isClicked;
        view.OnlineButton.Tapped += OnlineGameButton_isClicked;
        view.EnglishButton.Tapped += () => Choose(Language.English);
        view.LanguageSelector.EnglishButton.Tapped += () => Choose(Language.English);
        view.GermanButton.Tapped += () => Choose(Language.German);
        view.LanguageSelector.GermanButton.Tapped += () => Choose(Language.German);
    }

    /// <summary>Also those of the farm that the player has just left.</summary>
    public SaveFailures SaveFailures { get; }

    bool IsOnlineOpen => settings.TutorialStep >= TutorialStep.Done;

    protected override void Start()
    {
        view.LanguageSelector.Visible = settings[SettingKeys.LanguageSelected] == 0;
        view.OnlineTooltip.Offer(IsOnlineOpen);
        view.OfflinePulse.Enabled = !IsOnlineOpen;
        Translate();
        SaveFailures.TellUntold();

        // Not awaited: collection has to come on even if the menu has been left by then.
        analytics.CheckDependenciesAsync().ContinueWith(
            _ => analytics.EnableCollection(), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    protected override void Frame(float delta)
    {
        sinceRetry += delta;
        if (sinceRetry < SecondsBetweenRetries)
            return;
        sinceRetry = 0;
        settings.KeepTrying();
    }

    void Choose(Language language)
    {
        settings.Language = language;
        settings[SettingKeys.LanguageSelected] = 1;
        view.LanguageSelector.Hide();
        Translate();
    }

    void Translate()
    {
        Language = settings.Language;
        view.Mark(Language);
        view.OnlineGameText.Text = MainMenuView.SigningIn;
    }

    void OfflineGameButton_isClicked()
    {
        view.OfflineLoading.Show();
        After(StepDelay, () => Stage.LoadScene(SceneNumbers.OfflineGame));
    }

    void OnlineGameButton_isClicked()
    {
        if (!IsOnlineOpen)
            return;
        view.OnlineLoading.Show();
        After(StepDelay, () => Run(AuthenticateUser()));
    }

    async Task AuthenticateUser()
    {
        if (await gameServices.SignInAsync().ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.ForceYielding))
        {
            view.OnlineGameText.Text = SignedIn;
            After(StepDelay, () => Stage.LoadScene(SceneNumbers.OnlineGame));
        }
        else
        {
            (view.OnlineGameText.Text, view.OnlineGameText.Color) = (SignInFailed, Theme.Red);
            After(FailureSeconds, view.OnlineLoading.Hide);
        }
    }
}
