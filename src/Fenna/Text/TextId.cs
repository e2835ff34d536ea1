/*
 * Gives names to row numbers, so that callers need not write bare ints. Where a Phrase is
 * expected, an id converts by itself: the Phrase keeps the number and asks TextTable.Cell for the
 * row in the current language each time it is turned into text, so the words follow a change of
 * language. Counted takes an id as a plain int instead and picks a noun's form from the cell. The
 * numbers must agree with the ids at the start of the lines in each language's table, and none may
 * pass TextTable.LastRow.
 */
namespace Fenna.Text;

/// <summary>The rows of the text table (Table/*.tsv) by name.</summary>
public static class TextId
{
    // Menu, settings, rating, level start and quit
    public const int PlayGame = 1;
    /// <summary>
    /// The number is the link to the tables, not the name: the line "2, tab, text" of each language
    /// fills row 2. Renaming a constant changes no text, but a new number shows another row's words
    /// unless the tables are renumbered with it. No id is 0, because row 0 holds the language
    /// codes; asking for it in English would show "en".
    /// </summary>
    public const int MoreGames = 2;
    /// <summary>
    /// Within this class the simple name Language means this constant and hides the class
    /// Fenna.Text.Language. Code added here that needs the class must write its name in full.
    /// </summary>
    public const int Language = 3;
    public const int RemoveAds = 4;
    public const int BackToMenu = 5;
    public const int BackToGame = 6;
    public const int BackToMap = 7;
    public const int PlayFree = 8;
    public const int RateUs = 9;
    public const int LeaveAComment = 10;
    public const int HowWouldYouRateUs = 11;
    public const int OneStar = 12;
    public const int Left = 13;
    public const int Use = 14;
    public const int Done = 15;
    public const int Play = 16;
    public const int SelectBooster = 17;
    public const int LevelFailed = 18;
    public const int Cancel = 19;
    public const int Ok = 20;
    public const int QuitLevel = 21;
    public const int Move = 22;
    public const int GetLives = 23;
    public const int NextLifeIn = 24;

    // Lives offers
    public const int OneLife = 25;
    public const int FreeLife = 26;
    public const int RefillAll = 27;
    public const int MaxLivesPlusOne = 28;
    public const int Forever = 29;
    public const int DayOfUnlimitedLives = 30;

    // Piggy bank
    public const int PiggyBank = 31;
    public const int PiggyReadyToSave = 32;
    public const int PiggyEarnStars = 33;
    public const int Collect = 34;

    // Level result, chests and rank
    public const int EarnedPoints = 35;
    public const int TimeBonus = 36;
    public const int CompletionBonus = 37;
    /// <summary>
    /// A row apart from Ok (20). Each is looked up by its own number, so a change to one row's text
    /// leaves the other as it was.
    /// </summary>
    public const int ResultOk = 38;
    public const int Share = 39;
    public const int Next = 40;
    public const int Retry = 41;
    public const int ClaimFreebies = 42;
    public const int BlastChest = 43;
    public const int Reach = 44;
    public const int StarChest = 45;
    public const int ClaimReward = 46;
    public const int RankedUp = 47;
    public const int NewFrame = 48;

    // Lives status
    public const int NextLifeCountdown = 49;
    public const int UnlimitedLivesEndIn = 50;
    public const int LivesAreFull = 51;
    public const int Full = 52;

    // Chests, level labels and store
    public const int Open = 53;
    public const int Continue = 54;
    public const int ReachLevel = 55;
    public const int ToOpen = 56;
    public const int CollectStarsToOpen = 57;
    public const int Claim = 58;
    public const int Level = 59;
    public const int RateUsTitle = 60;
    public const int Download = 61;
    public const int Store = 62;

    // Piggy bank states and purchases
    public const int GoodWork = 63;
    public const int PiggyCanBeBought = 64;
    public const int MaxedOut = 65;
    public const int PiggyIsFull = 66;
    public const int PurchaseSuccess = 67;
    public const int FindYourGems = 68;
    public const int Awesome = 69;
    public const int PassedOnFirstGo = 70;

    // Weekly race and level completion
    public const int WeeklyRace = 71;
    public const int ClimbTheList = 72;
    public const int ResetsEverySunday = 73;
    public const int Wonderful = 74;
    public const int LevelCompleted = 75;

    // Store offers, currencies and player
    public const int MoreOffers = 76;
    public const int LusciousBundle = 77;
    public const int DeliciousBundle = 78;
    public const int TastyBundle = 79;
    public const int SweetBundle = 80;
    public const int DaintyBundle = 81;
    /// <summary>
    /// Not the same row as PurchaseSuccess (67). Both are ints, so the compiler accepts either one
    /// in the other's place, and only the words on screen show a mix-up.
    /// </summary>
    public const int PurchaseSuccessful = 82;
    public const int GemsRush = 83;
    public const int NewFrameAtRank = 84;
    public const int NotEnoughGems = 85;
    /// <summary>
    /// The lookup happens in the conversion to Phrase, so $"{TextId.Gems}" gives the digits 86. For
    /// a number with the word, Phrase.Join($"{count}", TextId.Gems) turns the string and the id
    /// into a Phrase each and puts a blank between them.
    /// </summary>
    public const int Gems = 86;
    public const int Coins = 87;
    public const int Player = 88;
    public const int BoosterUnlocked = 89;
    public const int ConnectionProblem = 90;
    /// <summary>
    /// The last row before the booster names, which are reached by adding the booster's type to 92.
    /// Types 0 to 9 stay within rows 92 to 101; a type of 10 would land on GoodLuck (102), and -1
    /// would land here. No check guards the sum, as each of these rows exists in the table.
    /// </summary>
    public const int NewBoosterUnlocked = 91;

    // Booster names: this row plus the booster's type
    public const int FirstBoosterName = 92;

    // Wheels, rating prompt, play-on panel and events
    public const int GoodLuck = 102;
    public const int Inventory = 103;
    public const int SpinTheWheel = 104;
    public const int Spin = 105;
    public const int Rate = 106;
    public const int TellUsWhatYouThink = 107;
    public const int HavingFun = 108;
    public const int BoosterReceived = 109;
    public const int FinishLevelWith = 110;
    public const int FinishLevelWithTitle = 111;
    public const int ContinueQuestion = 112;
    public const int PlayOn = 113;
    public const int WinMoves = 114;
    public const int ToNextFreeSpin = 115;
    public const int Lucky = 116;
    public const int UpToTheSky = 117;
    public const int UpToTheSkyRules = 118;

    // Rivals' names
    public const int FirstRivalName = 120;
    /// <summary>
    /// Counting both ends, 120 to 180 makes 61 rows, so an offset from FirstRivalName runs from 0
    /// to 60. A random range that leaves out its upper end needs LastRivalName + 1 to reach this
    /// row. An offset of 61 would say GoodJob (181) in place of a name.
    /// </summary>
    public const int LastRivalName = 180;

    // Praise, from mild to warm
    public const int GoodJob = 181;
    public const int NiceWork = 182;
    /// <summary>
    /// The five rows of praise adjoin, so GoodJob + 2 is this one. An index past 4 runs on into
    /// NotEnoughSeeds (186) without an error.
    /// </summary>
    public const int Excellent = 183;
    public const int Fantastic = 184;
    public const int Amazing = 185;

    // Farm tools, idle seeds and videos
    public const int NotEnoughSeeds = 186;
    public const int NotEnoughPicks = 187;
    public const int NotEnoughSickles = 188;
    public const int Max = 189;
    public const int NotEnoughShovels = 190;
    public const int IdleSeedsGain = 191;
    public const int CollectDouble = 192;
    public const int LoadingVideo = 193;
    public const int NoVideoAvailable = 194;
    public const int IdleSeedsWaiting = 195;
    public const int SetOffWithBooster = 196;
    public const int ThanksForWatching = 197;
    public const int FreeBooster = 198;

    // Daily win, daily bonus, booster wheel and treat calendar
    public const int DailyWinSummary = 199;
    public const int DailyWin = 200;
    public const int DailyWinRules = 201;
    public const int Reward = 202;
    public const int Sweet = 203;
    public const int DailyBonus = 204;
    public const int ComeBackForSurprise = 205;
    /// <summary>
    /// The number of the day must be joined as a string. Phrase.Join(TextId.Day, 3) compiles, but
    /// turns the 3 into a text id as well and shows row 3, Language; Phrase.Join(TextId.Day,
    /// $"{3}") shows the digit.
    /// </summary>
    public const int Day = 206;
    public const int Today = 207;
    public const int NextRewardIn = 208;
    public const int ClaimPrize = 209;
    public const int DailyBoosterWheel = 210;
    public const int ComeBackForSpin = 211;
    public const int ComeBackForSticker = 212;
    public const int TreatCalendar = 213;
    public const int ReturnSevenDays = 214;

    // Jackpot and rewards
    public const int Jackpot = 215;
    public const int ChanceToWinJackpot = 216;
    public const int PowerUps = 217;
    public const int PreviousWinner = 218;
    public const int CongratulateWinner = 219;
    public const int Cost = 220;
    public const int Free = 221;
    public const int Drop = 222;
    public const int OpenChestToClaim = 223;
    public const int Congratulations = 224;
    public const int JackpotFreeCount = 225;
    public const int Lives = 226;
    public const int Booster = 227;
    public const int FirstWinToday = 228;

    // The line of remaining goals
    public const int YouOnlyNeed = 229;
    /// <summary>
    /// Phrase.Join keeps its parts in the order given, whatever the language, with one blank
    /// between them. A cell used as a joining word therefore needs no blanks of its own, and has to
    /// read well in that place in all 16 languages.
    /// </summary>
    public const int And = 230;
    public const int SoClose = 231;
    public const int GoalIceCream = 232;
    /// <summary>
    /// The goals fill rows 232 to 249 in an order that the tutorial hints don't follow:
    /// GoalIceCream and HintIceCream are 35 apart, GoalBalloon and HintBalloon 28. A hint can't be
    /// found by adding a fixed number to its goal.
    /// </summary>
    public const int GoalBear = 233;
    public const int GoalFlower = 234;
    public const int GoalSoda = 235;
    public const int GoalEgg = 236;
    public const int GoalBubble = 237;
    public const int GoalBalloon = 238;
    public const int GoalJelly = 239;
    public const int GoalSheep = 240;
    public const int GoalWatermelon = 241;
    public const int GoalMonster = 242;
    public const int GoalBox = 243;
    public const int GoalHoney = 244;
    public const int GoalGem = 245;
    public const int GoalLight = 246;
    public const int GoalCorn = 247;
    public const int GoalCake = 248;
    public const int GoalCubes = 249;

    // Video offers, moves and rewards
    public const int WatchAdForDoublePoints = 250;
    public const int WatchAd = 251;
    /// <summary>
    /// If the cell holds forms split by '|', only Counted can say it; converted straight to a
    /// Phrase it would show the bars. For a count of 3 in English, Counted.Of takes the second form
    /// and puts 3 in place of its '#'. A cell with one form gets the number and a no-break space in
    /// front.
    /// </summary>
    public const int MoveUnit = 252;
    public const int YouHaveGot = 253;
    public const int LivesRefilled = 254;
    public const int Exit = 255;

    // Tutorial hints
    public const int HintTapCubes = 256;
    /// <summary>
    /// This row lies among the hints, so a walk through rows 256 to 287 meets it too, though its
    /// name sets it apart from them.
    /// </summary>
    public const int SkipHint = 257;
    public const int HintCompleteGoal = 258;
    public const int HintMakeRocket = 259;
    public const int HintTapRocket = 260;
    public const int HintMakeBomb = 261;
    public const int HintTapBomb = 262;
    public const int HintMakeColorBall = 263;
    public const int HintTapColorBall = 264;
    public const int HintCombine = 265;
    public const int HintBalloon = 266;
    public const int HintIceCream = 267;
    public const int HintBubble = 268;
    public const int HintCrate = 269;
    public const int HintSheep = 270;
    public const int HintColorBalloon = 271;
    public const int HintCorn = 272;
    public const int HintJelly = 273;
    public const int HintColorCrate = 274;
    public const int HintMonster = 275;
    public const int HintWatermelon = 276;
    public const int HintFlower = 277;
    public const int HintSoda = 278;
    public const int HintCake = 279;
    public const int HintBear = 280;
    public const int HintEgg = 281;
    public const int HintSelectWand = 282;
    public const int HintUseWand = 283;
    public const int HintRowRocket = 284;
    public const int HintUseRowRocket = 285;
    public const int HintColumnRocket = 286;
    public const int HintShuffle = 287;

    // Goal, quitting, farm tutorial and tools
    public const int Goal = 288;
    public const int QuitLosesBee = 289;
    public const int FarmWelcome = 290;
    public const int FarmPlayAGame = 291;
    public const int FarmUseSickle = 292;
    public const int FarmUseShovels = 293;
    public const int Pick = 294;
    public const int Sickle = 295;
    public const int FreeAccess = 296;
    public const int GiveUp = 297;
    public const int GiveUpLosesLife = 298;
    public const int Skip = 299;
    public const int WatchVideoToPlayOn = 300;
    /// <summary>
    /// This hint stands apart from the run that ends at HintShuffle (287). Rows 302 to 306 have no
    /// name here, nor has 119, yet TextTable.Cell accepts them. A row that a language's table
    /// leaves out is null there: a Phrase shows it as empty text, while Counted.Say throws when it
    /// splits it.
    /// </summary>
    public const int HintLightning = 301;

    // Farm income boost
    public const int For = 307;
    public const int MakeItRainTitle = 308;
    public const int ItsRaining = 309;
    public const int FourHours = 310;
    public const int MakeItRain = 311;
    public const int ViewToExtend = 312;
    public const int ViewAdForDoubleProfits = 313;
    public const int AllProfitsDoubled = 314;
    public const int NoSeedsToCollect = 315;

    // Boosters, inventory, stars and languages
    public const int ActiveBoosters = 316;
    public const int FarmInventory = 317;
    public const int Boosters = 318;
    public const int TwoToFiveStars = 319;
    /// <summary>
    /// Language (3) and this are two rows; the names differ by one letter, so check which one a
    /// caller means.
    /// </summary>
    public const int Languages = 320;

    // Farm purchases, bee packs and maps
    public const int YouBought = 321;
    public const int IncomeFor = 322;
    public const int InstantSeeds = 323;
    public const int BigBeePack = 324;
    public const int BeePack = 325;
    public const int SmallBeePack = 326;
    public const int Map = 327;
    public const int IdleFarm = 328;

    // Double points, daily gift, loading, score and chest progress
    public const int DoublePointsOffer = 329;
    public const int DailyGift = 330;
    public const int RewardEveryDay = 331;
    public const int InternetRequired = 332;
    public const int Loading = 333;
    public const int Score = 334;
    public const int Pass = 335;
    public const int MoreLevelsToChest = 336;
    public const int OpenRewardChest = 337;

    // Farm video offer and purchase bonus
    public const int Hours = 338;
    public const int CoinsTab = 339;
    public const int Others = 340;
    public const int NextPurchaseBonus = 341;
    public const int FreeIncomeBoost = 342;
    public const int LookForTheTag = 343;
    public const int CowReward = 344;
    public const int GetReward = 345;
    public const int Revenue = 346;
    public const int Duration = 347;

    // How long ago the jackpot's previous winner won
    public const int MinutesAgo = 348;
    /// <summary>
    /// The highest id, equal to TextTable.LastRow. The table has rows 0 to 349, so a new row 350
    /// needs LastRow raised along with it. Otherwise the line for 350 falls outside the array while
    /// the table is read, and as that happens in a static initializer, the first text asked for
    /// fails with a TypeInitializationException.
    /// </summary>
    public const int HoursAgo = 349;
}
