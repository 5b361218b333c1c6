using Harven.Game.Ads;
using Harven.Game.Data;
using Harven.Game.Hero;
using Harven.Game.Shell;
using Harven.Game.Shell.Audio;
using Harven.Runtime.Assets;
using Harven.Runtime.Objects;
using Harven.Runtime.Sequences;
using Harven.Runtime.UI;

namespace Harven.Game.BattleScreen;

/// <summary>
/// The battle's heads-up display and the keeper of the hero's vitals: the fighter registers its
/// maxima here and reports damage, KI spending, regeneration and pickups; the HUD reports the
/// hero's death to the player controller.
/// </summary>
public sealed partial class GameUI : Component
{
    public const int SkillButtonCount = 5;
    public const int CoinPerPickup = 100;
    /// <summary>The published single instance, while it is live in the running world.</summary>
    public static GameUI? instance => LiveInstance.Current<GameUI>();

    public int HP;
    public int KI;
    public int HPLive;
    public int KILive;
    public int UseGem = 1;
    public bool isIEHP;
    public bool isIEKI;
    public Sequence? IEHP;
    public Sequence? IEKI;
    public readonly int[] StatusSkillButton = new int[SkillButtonCount];
    public Label? GemUseText;
    public Label CoinText = null!;
    public Label GemText = null!;
    public Label NameText = null!;
    public Label BeanText = null!;
    public Label LevelText = null!;
    public Label? CoinWinText;
    public Label? CoinWinBonusText;
    public Sprite LockSkillSpr = null!;
    public Image Icon = null!;
    public Image? HarvenWinImage;
    public Image ContentHP = null!;
    public Image ContentKI = null!;
    public GameObject? Win;
    public GameObject? Lose;
    public GameObject? Reward;
    public Image[] SkillIconButton = [];
    public Sprite[] HarvenWin = [];

    /// <summary>The bean button, shaken when there is no bean left; the star button, when there is no hero to turn into.</summary>
    public GameObject? BeanButton;

    public GameObject? TarokButtonObject;

    /// <summary>The tick on the KI bar at the cost of the skill pointed at.</summary>
    public Image? KiCostTick;

    protected override void Awake()
    {
        // A battle opened after a victory or a defeat finds game time stopped.
        if (Time.TimeScale == 0f) Time.TimeScale = 1f;
        LiveInstance.Claim(this);
    }

    protected override void Start()
    {
        CoinText.Text = GameManager.Coin.ToString();
        GemText.Text = GameManager.Gem.ToString();
        BeanText.Text = GameManager.Bean.ToString();
        LevelText.Text = "Lv. " + (GameManager.LevelSelect + 1);
        AudioManager.instance?.PlayMusic(AudioMusic.Game);
        World.Services.TryExtra<IAdsNetwork>()?.NewBattle();
    }

    public void RegisterName(string strName) => NameText.Text = strName;

    public void RegisterIcon(Sprite sprIcon) => Icon.Sprite = sprIcon;

    /// <summary>Shows skill j's icon on button j for the skills the hero has, the lock icon on the rest.</summary>
    public void RegisterSkill(int id)
    {
        var skills = PlayerController.instance!.InforHero.Hero[id].inforSkill;
        var art = World.Services.Extra<GameData>().Art;
        for (var j = 0; j < SkillIconButton.Length; j++)
        {
            var usable = j < skills.Length;
            StatusSkillButton[j] = usable ? 1 : 0;
            SkillIconButton[j].Sprite = usable ? art.Get(skills[j].IconUse) : LockSkillSpr;
        }
    }

    /// <summary>
    /// Skill button k: a locked button does nothing; the fighter checks the KI. Both refusals, and
    /// a skill the KI does not pay for, are answered with the refusal's shake and sound.
    /// </summary>
    public void CastSkill(int idskill)
    {
        if (StatusSkillButton[idskill] != 1)
        {
            Refuse(SkillIconButton[idskill].Transform.Parent?.GameObject);
            return;
        }
        var player = PlayerController.instance;
        if (player is { isLive: true, harven: { isSkillDone: true } fighter } && fighter.ManaCost(idskill) >= KILive)
            Refuse(SkillIconButton[idskill].Transform.Parent?.GameObject);
        player?.CastSkill(idskill, KILive);
    }

    public void UseBeanButton()
    {
        AudioManager.instance?.PlaySound(AudioSound.ClickButton);
        if (GameManager.Bean <= 0)
        {
            Refuse(BeanButton);
            return;
        }
        // A dead or transforming hero has no body to refill: the bean would be eaten for nothing.
        if (PlayerController.instance is { isLive: false }) return;
        GameManager.Bean -= 1;
        BeanText.Text = GameManager.Bean.ToString();
        PlayerController.instance?.UseBean();
        EatBeanHPandKI();
    }

    public void TarokButton()
    {
        AudioManager.instance?.PlaySound(AudioSound.ClickButton);
        var player = PlayerController.instance;
        if (player is { TarokUpgrade: false } && player.OrderHeroActive >= GameManager.NumberHeroUnlock - 1) Refuse(TarokButtonObject);
        player?.RegisterUpgradeHero();
    }

    private static void Refuse(GameObject? control)
    {
        if (control != null) Refusal.Answer(control);
    }

    public void TakeCoin() => UpdateCoin(CoinPerPickup);

    public void UpdateCoin(int value)
    {
        GameManager.Coin += value;
        CoinText.Text = GameManager.Coin.ToString();
    }
}
