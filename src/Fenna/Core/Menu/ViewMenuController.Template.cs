/*
 * Builds the menu's nodes and the intro that brings its characters in. The intro's events call the
 * On...Appear methods in turn, logo first and flower last, and each of these shows one rig.
 * OnEnable needs both intro and cast, so they must be set here in the constructor.
 */
namespace Fenna.Core;

public sealed partial class ViewMenuController
{
    private const float IntroSeconds = 1.2f;

    private readonly Animator intro;
    private readonly Node cast;
    private readonly Rig sgPanda;
    private readonly Rig sgMonkey;
    private readonly Rig sgRabbit;
    private readonly Rig sgFruit;
    private readonly Rig sgFlower;
    private readonly Rig sgTop;

    public ViewMenuController()
    {
        Add(new MenuBackdrop());
        // Covers the whole stage; a tap triples the intro's speed, so the full 1.2 s would take
        // 0.4 s.
        Add(new Button("Skip", (Stage.Width, Stage.Height), OnButtonSkipTadped) { Sinks = false });
        var bee = Add(new Rig("play/bee", MenuClips.Bee, 64)).At(0, 150);
        bee.Attach(new BeeController(bee));

        // OnEnable shrinks every rig in here to nothing, and only Appear brings one back, so a rig
        // added to the cast also needs an event in the intro. The bee flies outside it and stays
        // visible.
        cast = Add(new Node("Cast"));
        sgTop = cast.Add(new Rig("menu/logo", MenuClips.Top, (680, 340))).At(0, 364);
        sgMonkey = AddStanding("menu/monkey", MenuClips.Monkey, (234, 288), (-232, -300));
        sgRabbit = AddStanding("menu/rabbit", MenuClips.Rabbit, (202, 350), (246, -300));
        sgPanda = AddStanding("characters/panda", MenuClips.Panda, (338, 351), (0, -350));
        sgFruit = AddStanding("menu/fruit", MenuClips.Fruit, (190, 168), (-266, -622));
        sgFlower = AddStanding("menu/flower", MenuClips.Flower, (185, 237), (270, -640));
        foreach (var place in new Vec2[] { (-318, 114), (-110, 106), (212, 112), (322, 50), (262, -168), (-210, -174) })
            sgTop.Add(new Sprite("ui/twinkle", 26)).At(place).Attach(new SparkAni());

        var play = Add(new Node("PlayHolder")).At(0, -448);
        play.Add(new TextButton("Play", TextId.PlayGame, OnButtonPlayTadped, (370, 128))).Pulsing(0.04f);
        play.Attach(new DelayShow(delayTime: 0.5f, animationTime: 0.35f));
        Add(new IconButton("Setting", "icons/gear", OnButtonSettingTadped)).At(298, 578);
        Add(new IconMoreGame()).At(-296, 576);
        Add(new MoreAdButton()).At(0, 584);
        Add(new LeftAd()).At(-254, 96);
        Add(new MoreAdContent()).At(0, -578);

        intro = Attach(new Animator { Entry = "intro" });
        intro.State("intro", IntroSeconds)
            .EventAt(0, OnTopAppear)
            .EventAt(0.3f, OnPandaAppear)
            .EventAt(0.6f, OnMonkeyAppear)
            .EventAt(0.8f, OnRabbitAppear)
            .EventAt(1, OnFruitAppear)
            .EventAtEnd(OnFlowerAppear);
    }

    /// <summary>
    /// The pivot at the bottom centre makes a rig stretch and squash from its feet. The shadow is a
    /// sprite, which OnEnable does not hide, so it fades in through its own DelayShow.
    /// </summary>
    private Rig AddStanding(string art, RigClip[] clips, Vec2 size, Vec2 feet)
    {
        cast.Add(new Sprite("ui/shadow", size.X * 0.7f)).At(feet + (0, 12)).Attach(new DelayShow(0.5f, 0.6f));
        return cast.Add(new Rig(art, clips, size)).Pivoted(0.5f, 0).At(feet);
    }
}
