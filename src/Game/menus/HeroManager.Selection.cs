/*
 * Drives the roster from idHeroSelect, the index shared by the figures, lock overlays and hero
 * records. InitHero and ChangeHero show a figure, then refresh the button and stats from that
 * index. SetMutiButton derives the button's state from ownership and the active hero and, through
 * Show, stores it in MutiButtonStatus, which MutiButton later reads to choose between Buy and
 * MakeActive.
 */
using System.Globalization;
using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Runtime.Assets;

namespace Harven.Game.Menus;

/// <summary>The roster's start steps, the hero selection and the buy / make-active button.</summary>
public sealed partial class HeroManager
{
    /// <summary>
    /// Inclusive: ids 0 to 20 make 21 heroes, and Nock needs an entry for each id that can be
    /// unlocked.
    /// </summary>
    public const int LastHeroId = 20;
    public const string NotEnoughCoin = "You are not enough coin";

    public void InitLanguage()
    {
        for (var i = 0; i < EvolutionFigureText.Length; i++)
            EvolutionFigureText[i].Text = "Evolution: Level " + Number(i + 1);
    }

    public void InitUnlock()
    {
        // Asking about every hero also creates the unlock key of each one.
        for (var id = 0; id <= LastHeroId; id++)
            if (GameManager.CheckUnlockHero(id)) Nock[id].SetActive(false);
    }

    public void InitHero()
    {
        // Done directly rather than through ChangeHero, which returns at once when the id is
        // already the selected one.
        HeroUI.instance?.RegisterSkill(idHeroSelect);
        Harven[idHeroSelect].SetActive(true);
        SetMutiButton();
        ShowStats();
    }

    /// <summary>Shows another hero; the one already shown is left as it is. Plays no sound.</summary>
    public void ChangeHero(int IdHero)
    {
        if (IdHero == idHeroSelect) return;
        HeroUI.instance?.RegisterSkill(IdHero);
        // The old figure is hidden before the index is overwritten; the button and stats read the
        // new index, so they come last.
        Harven[idHeroSelect].SetActive(false);
        idHeroSelect = IdHero;
        Harven[idHeroSelect].SetActive(true);
        SetMutiButton();
        ShowStats();
    }

    /// <summary>Buy for a locked hero, Active for an owned one, hidden for the active hero.</summary>
    public void SetMutiButton()
    {
        // Ownership is tested first, so a locked hero offers Buy even if its id equals HeroActive.
        if (!GameManager.CheckUnlockHero(idHeroSelect))
        {
            Show(0, "Buy", BuySprite);
            return;
        }
        if (GameManager.HeroActive == idHeroSelect)
        {
            MutiButtonObject.SetActive(false);
            return;
        }
        Show(1, "Active", ActiveSprite);
    }

    public void MutiButton()
    {
        AudioManager.instance?.PlaySound(AudioSound.ClickButton);
        if (MutiButtonStatus == 0) Buy();
        else MakeActive();
    }

    public void PlayButton()
    {
        AudioManager.instance?.PlaySound(AudioSound.ClickButton);
        GameManager.OpenLevel(SceneIndex.HeroRoster);
    }

    private void Buy()
    {
        var price = InforHero.Hero[idHeroSelect].Price;
        // An exact balance is enough: 500 coins against a price of 500 pass and leave 0.
        if (GameManager.Coin < price)
        {
            Notification.instance?.Below(NotEnoughCoin);
            return;
        }
        // Unlock and payment share one batch, and Commit is reached only after both have run.
        using (var batch = GameManager.Batch())
        {
            GameManager.UpdateHeroUnlock(idHeroSelect);
            GameManager.Coin -= price;
            batch.Commit();
        }
        SetMutiButton();
        HeroUI.instance?.UpdateCoin();
        Nock[idHeroSelect].SetActive(false);
        AudioManager.instance?.PlaySound(AudioSound.Success);
    }

    // Buying never activates: the player makes the choice with a second press.
    private void MakeActive()
    {
        GameManager.HeroActive = idHeroSelect;
        // A HeroActiveBadge watching this button shows its badge once the button is hidden.
        MutiButtonObject.SetActive(false);
    }

    private void Show(int status, string caption, Sprite look)
    {
        MutiButtonStatus = status;
        MutiButtonText.Text = caption;
        MutiButtonImage.Sprite = look;
        if (!MutiButtonObject.ActiveSelf) MutiButtonObject.SetActive(true);
    }

    private void ShowStats()
    {
        var hero = InforHero.Hero[idHeroSelect];
        HPText.Text = "HP: " + Number(hero.HP);
        KIText.Text = "KI: " + Number(hero.KI);
        PowerText.Text = "Power: " + Number(hero.Power);
        EvolutionText.Text = "Evolution: " + Number(hero.Evolutionl);
        PriceText.Text = "Price: " + Number(hero.Price);
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
