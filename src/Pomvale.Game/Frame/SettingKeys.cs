using Pomvale.Game.Services;

namespace Pomvale.Game.Frame;

public enum TutorialStep
{
    None,
    Started,
    FirstAppleFinished,
    FirstApplesSold,

    /// <summary>The ground-upgrade menu has been seen, and the online game is open.</summary>
    Done,
}

/// <summary>The settings that both modes share. Those that each has for itself are named by <see cref="GameMode"/>.</summary>
public static class SettingKeys
{
    public const string LanguageSelected = "LanguageSelected";
    public const string TextDeutsch = "textDeutsch";
    public const string Diamonds = "diamonds";
    public const string Tutorial = "Tutorial";
    public const string SwipeTutorial = "SwipeTutorial";
    public const string SiloFull = "SiloFull";
    public const string AcceptedTerms = "acceptagb";
    public const string RatedGame = "rateGame";

    /// <summary>
    /// What a farm's progress changes in the settings: its diamonds, how far its tutorial went, and the rating that
    /// paid it. A farm that ends unsaved takes them with it, since it is loaded from its file again.
    /// </summary>
    public static IReadOnlyList<string> ProgressOf(GameMode mode) => [Diamonds, Tutorial, RatedGame, mode.AppleCounterKey];

    /// <summary>What the very first start of the offline game sets to 0.</summary>
    public static IReadOnlyList<string> ResetForNewPlayer { get; } = [Diamonds, Tutorial, SwipeTutorial, AcceptedTerms, RatedGame];

    extension(Settings settings)
    {
        public Language Language
        {
            get => settings[TextDeutsch] == 1 ? Language.German : Language.English;
            set => settings[TextDeutsch] = value == Language.German ? 1 : 0;
        }

        public TutorialStep TutorialStep
        {
            get => (TutorialStep)settings[Tutorial];
            set => settings[Tutorial] = (int)value;
        }

        /// <summary>Whether the mode has been started at least twice.</summary>
        public bool HasReturnedTo(GameMode mode) => settings[mode.FirstStartKey] == 2;
    }
}
