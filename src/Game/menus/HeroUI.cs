using System.Globalization;
using Harven.Game.Art;
using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Game.Shell.Content;
using Harven.Runtime.Assets;
using Harven.Runtime.Objects;
using Harven.Runtime.UI;

namespace Harven.Game.Menus;

/// <summary>
/// The roster's frame: the three balances, the back and shop buttons, and the panel that switches
/// between the shown hero's stats and its skills.
/// </summary>
public sealed class HeroUI : MenuScreen
{
    public static HeroUI? instance => LiveInstance.Current<HeroUI>();

    /// <summary>False while the stats panel shows, true while the skills panel shows.</summary>
    public bool ChangeSkill;

    public Label CoinText = null!;
    public Label GemText = null!;
    public Label BeanText = null!;

    /// <summary>The icon of a skill slot the hero does not have.</summary>
    public Sprite LockSkillSpr = null!;

    /// <summary>The switch button's look while the stats panel shows, and while the skills panel shows.</summary>
    public Sprite InforHeroSpr = null!;
    public Sprite SkillHeroSpr = null!;

    public Image ChangeButtonImage = null!;
    public GameObject InforHero = null!;
    public GameObject SkillHero = null!;
    public InformationHero inforHero = new();

    /// <summary>The skills panel's icons and captions, in skill order.</summary>
    public Image[] IconSkill = [];
    public Label[] NameSkill = [];

    /// <summary>Where the skill records' icon names are painted.</summary>
    public ArtLibrary Art = null!;

    protected override void Publish() => LiveInstance.Claim(this);

    protected override bool IsTheScreen => LiveInstance.IsPublished(this);

    public override void UpdateCoin() => CoinText.Text = Number(GameManager.Coin);

    public override void UpdateGem() => GemText.Text = Number(GameManager.Gem);

    public override void UpdateBean() => BeanText.Text = Number(GameManager.Bean);

    public void OpenShop(int idshop)
    {
        Click();
        GameManager.OpenShop(SceneIndex.HeroRoster, idshop);
    }

    /// <summary>Back to whatever opened the roster: home, or a battle, which then starts afresh.</summary>
    public void BackButton()
    {
        Click();
        LoadScene.instance?.LoadingSceneIsDone(GameManager.LastSceneHero);
    }

    /// <summary>Fills the skills panel for a hero: its icons, a lock where it has no skill, and the fixed captions.</summary>
    public void RegisterSkill(int id)
    {
        var skills = inforHero.Hero[id].inforSkill;
        for (var i = 0; i < IconSkill.Length; i++)
        {
            IconSkill[i].Sprite = skills.Length > i ? Art.Get(skills[i].IconShow) : LockSkillSpr;
            var caption = HeroSkillCaptions.For(id, i);
            if (caption != null && i < NameSkill.Length) NameSkill[i].Text = caption;
        }
    }

    /// <summary>Switches between the stats and the skills panel. Silent.</summary>
    public void ChangeButton()
    {
        ChangeSkill = !ChangeSkill;
        InforHero.SetActive(!ChangeSkill);
        SkillHero.SetActive(ChangeSkill);
        ChangeButtonImage.Sprite = ChangeSkill ? SkillHeroSpr : InforHeroSpr;
    }

    private static void Click() => AudioManager.instance?.PlaySound(AudioSound.ClickButton);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
