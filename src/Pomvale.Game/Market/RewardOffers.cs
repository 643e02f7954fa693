/*
 * Chooses one of three offers when the house menu opens and pays for it when tapped. Connect
 * starts the ads, requests both units early and gives each offer its favour: a video, an
 * interstitial or the store page. ChooseOffer then picks by a random draw and by what has loaded.
 * All three pay house.Reward through the same delayed step.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Farm;
using Pomvale.Game.Frame;
using Pomvale.Game.Services;

namespace Pomvale.Game.Market;

/// <summary>The house menu's offer of money for watching an ad or for rating the game.</summary>
public sealed class RewardOffers(
    GameMode mode, House house, HousePanel panel, Settings settings, Wallet wallet, OwedSteps owed,
    IAds ads, ILinks links, ServiceConfig config, Random random) : IFeature
{
    /// <summary>Of the draws from 0 to 99, those up to this one try no ad.</summary>
    const int LastDrawForRating = 36;

    const double RewardDelay = 1;

    string Amount => Figures.WholeDollars(house.Reward) + "!";
    Phrase AdText => new Phrase("Watch this video\nand get ", "Schaue das Video\n + ") + Amount;

    public void Connect()
    {
        ads.Initialize(config.AdApplicationId);
        ads.Load(config.RewardedInterstitialUnit);
        ads.Load(config.RewardedVideoUnit);
        Reward(panel.VideoOffer, () => ads.Show(config.RewardedVideoUnit));
        Reward(panel.InterstitialOffer, () => ads.Show(config.RewardedInterstitialUnit));
        Reward(panel.RatingOffer, RateGame);
    }

    /// <summary>A player's first visit is left in peace.</summary>
    public void ChooseOffer()
    {
        if (!settings.HasReturnedTo(mode))
            return;
        panel.VideoOffer.Visible = panel.InterstitialOffer.Visible = panel.RatingOffer.Visible = false;

        // Draws of 37 to 99 try an ad, 63 in 100, and draws of 0 to 36 go straight to the rating.
        var triesAds = random.Next(0, 100) > LastDrawForRating;
        // The video comes first. If it is not loaded, the check requests it and the interstitial
        // is tried; if both are missing, the rating is offered, or nothing once the game counts as
        // rated.
        if (triesAds && IsLoadedElseRequest(config.RewardedVideoUnit))
            Show(panel.VideoOffer, AdText);
        else if (triesAds && IsLoadedElseRequest(config.RewardedInterstitialUnit))
            Show(panel.InterstitialOffer, AdText);
        else if (settings[SettingKeys.RatedGame] == 0)
            Show(panel.RatingOffer, RatingText(mode.IsOnline && !triesAds ? "+ " : "+"));
    }

    public void RewriteRatingOffer() => panel.RatingOffer.Text.Text = RatingText("+");

    static void Show(HousePanel.RewardOffer offer, Phrase text)
    {
        offer.Text.Text = text;
        offer.Visible = true;
    }

    Phrase RatingText(string germanPlus) => new Phrase("Rate the game and get\n", "Bewerte das Spiel\n" + germanPlus) + Amount;

    /// <summary>
    /// A request does not help the present choice: it returns false at once, and the ad can serve a
    /// later opening.
    /// </summary>
    bool IsLoadedElseRequest(string adUnit)
    {
        if (ads.IsLoaded(adUnit))
            return true;
        ads.Load(adUnit);
        return false;
    }

    /// <summary>The money comes whether or not the ad is watched to its end.</summary>
    void Reward(HousePanel.RewardOffer offer, Action favour) => offer.Button.Tapped += () =>
    {
        favour();
        // Hidden at the tap, so that one offer is not taken twice; it can return with the next
        // ChooseOffer.
        offer.Visible = false;
        // The reward is written twice, once through the wallet and once as a change to a save, and
        // the two must stay equal. Both read house.Reward when they run, not at the tap.
        owed.After(RewardDelay, RateGameMoney, inSave: rewarded => rewarded.Money += house.Reward, needsTime: false);
    };

    void RateGame()
    {
        links.Open(config.StorePage);
        // Set as soon as the store page has been opened, and from then on ChooseOffer leaves the
        // rating out.
        settings[SettingKeys.RatedGame] = 1;
    }

    /// <summary>
    /// Pays for the ads as well, despite its name.
    /// </summary>
    void RateGameMoney() => wallet.ChangeAmountOfMoney(house.Reward);
}
