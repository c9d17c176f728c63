/*
 * Shows one quest and handles its pay, play and reward-info clicks. UpdateTaskData stores the
 * quest, and OnShow then fills the labels, rewards and frames from it and opens the click gate
 * canClick. A pay click books everything through QuestPayment first, and only then starts the
 * reward flight and closes the pop-up. Where the pop-up was opened from decides who starts the
 * quest's completion show: this class at once, or the flight's end after a payment on the board.
 */
using System.Globalization;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The quest pop-up "Task": one quest's title, description, rewards and price, with the pay button when the
/// stars cover the price and otherwise a progress bar and a button to the board.
/// </summary>
public sealed partial class TaskPopup : Component
{
    public const string CompleteButtonName = "Complete";
    public const string PlayButtonName = "Play";

    public static TaskPopup? main => World.Current?.Services.Get<TaskPopup>();

    /// <summary>A reward place: its object and the image of the reward's chip.</summary>
    public sealed class RewardGroup
    {
        public SceneObject? rewardObject;
        public UIImage? rewardImage;
    }

    public UILabel? taskTitle;
    public UILabel? taskDescription;
    public RewardGroup rewardA = new();
    public RewardGroup rewardB = new();
    public SceneObject? completeFrame;

    /// <summary>The pay and play buttons sit right under the pop-up (so scripts press "TaskPopup/Complete") and show with their frames.</summary>
    public SceneObject? completeButton;
    public SceneObject? playButton;
    public UILabel? completeStarText;
    public SceneObject? inCompleteFrame;
    public UIRect? inCompleteSlider;
    /// <summary>
    /// Width of the fill at a full bar; SetSlider scales it by the progress.
    /// </summary>
    public float inCompleteSliderWidth;
    public UILabel? inCompleteStarText;
    public QuestInfo? infoData;

    /// <summary>The hand on the pay button while the tutorial's quest steps wait for the first payments.</summary>
    public SceneObject? tutorialHand;
    /// <summary>
    /// Lets one pay or play click through per showing: OnShow sets it, and the first accepted click
    /// or the start of hiding clears it.
    /// </summary>
    public bool canClick;

    /// <summary>The progress bar's value, 0 to 1.</summary>
    public float SliderValue { get; private set; }

    /// <summary>The share of the price the stars cover, 0 to 1; a free quest is full.</summary>
    public static float ProgressOf(int stars, int price) =>
        price <= 0 ? 1f : Math.Clamp((100f / price * stars) / 100f, 0f, 1f);

    /// <summary>
    /// Null keeps the quest set before. The view does not change until OnShow runs.
    /// </summary>
    public void UpdateTaskData(QuestInfo? data)
    {
        if (data is not null)
        {
            infoData = data;
        }
    }

    public void OnShow()
    {
        canClick = true;
        if (infoData is not { } quest)
        {
            return;
        }

        SetText(taskTitle, Text(quest.Title));
        SetText(taskDescription, Text(quest.Desc));
        var rewards = QuestReward.Of(quest);
        for (var k = 0; k < rewards.Count; k++)
        {
            FillReward(k == 0 ? rewardA : rewardB, rewards[k]);
        }

        rewardA.rewardObject?.SetActive(rewards.Count > 0);
        rewardB.rewardObject?.SetActive(rewards.Count > 1);

        var stars = ProfileAssistant.main?.local_profile.user_star ?? 0;
        var price = quest.NeedCoin;
        // All four switches use the same comparison, so either the pay pair or the play pair
        // shows, and stars equal to the price count as enough, as in QuestPayment.CanPay. With 3
        // stars and a price of 5, the play pair shows with "3/5" and the bar at 0.6.
        completeFrame?.SetActive(stars >= price);
        completeButton?.SetActive(stars >= price);
        inCompleteFrame?.SetActive(stars < price);
        playButton?.SetActive(stars < price);
        SetText(completeStarText, price.ToString(CultureInfo.InvariantCulture));
        SetText(inCompleteStarText, string.Create(CultureInfo.InvariantCulture, $"{stars}/{price}"));
        SetSlider(ProgressOf(stars, price));
        var questStep = TutorialAssistant.CurrentStep is (int)TutorialTask.TUTORIALTYPE.QUEST_1 or (int)TutorialTask.TUTORIALTYPE.QUEST_2;
        TutorialAssistant.ShowViewHand(questStep && stars >= price, tutorialHand);
    }

    public void OnHideStart() => canClick = false;

    public void OnCompleteClick()
    {
        TutorialAssistant.ShowViewHand(false, tutorialHand);
        // Read before GoBack below, which leaves this pop-up and so can change the previous node.
        var previous = UIAssistant.main?.GetPreviousActiveNode() ?? "";
        if (!canClick)
        {
            return;
        }

        // Cleared before paying, so a second press during the flight or the closing returns above.
        canClick = false;
        if (!QuestPayment.Pay(infoData, out var rewards))
        {
            return;
        }

        AudioAssistant.Shot(AudioAssistant.SOUND_Mission_clear);
        // Pay returns true only for a non-null quest, so the null override holds. The local also
        // keeps the flight's callbacks on the paid quest if infoData is replaced meanwhile.
        var quest = infoData!;
        var fromBoard = previous == UIAssistant.NODE_NAME_INGAME;
        RewardAnimation(fromBoard, quest, rewards);
        UIAssistant.main?.GoBack();
        // From the board, CompleteQuest is left to FinishFlights, which calls it through the view
        // switch once the last chip has landed; calling it here too would run it twice.
        if (fromBoard)
        {
            if (DecorationAssistant.main is { } deco)
            {
                deco.CheckMissionProcessing = true;
            }
        }
        else
        {
            DecorationAssistant.main?.CompleteQuest(quest);
        }
    }

    public void OnPlayClick()
    {
        var previous = UIAssistant.main?.GetPreviousActiveNode() ?? "";
        if (!canClick)
        {
            return;
        }

        canClick = false;
        Log.Info("TaskPopup :: OnPlayClick :: USER_ACTION_GOTO_GAMEFIELD");
        UIAssistant.main?.GoBack();
        // When the pop-up was opened over the board, GoBack alone is enough; from elsewhere the
        // view must be switched.
        if (previous != UIAssistant.NODE_NAME_INGAME)
        {
            UIAssistant.main?.SwitchViewToGame(GameModeKey.MAIN);
        }
    }

    public void OnClickInfo(int index)
    {
        // The index counts entries of the quest's reward table; one out of range, or an entry that
        // is not type_level, opens nothing.
        if (infoData is not { } quest || index < 0 || index >= quest.Reward.Count || QuestReward.Parse(quest.Reward[index]) is not { } reward)
        {
            return;
        }

        UIAssistant.RaiseUpdateTechTree(reward.Type, reward.Level);
        World.Signals.Send(UIAssistant.SIGNAL_CATEGORY_SHOW, UIAssistant.SIGNAL_NAME_TECHTREEVIEW);
    }

    private void FillReward(RewardGroup group, QuestReward reward)
    {
        if (group.rewardImage is { } image)
        {
            // The field's chip image comes first, then the sprite named by ChipArt; with neither,
            // the image is cleared.
            image.Sprite = FieldAssistant.main?.GetChipImage(reward.Type, reward.Level)
                ?? (ChipArt.SpriteName(reward.Type, reward.Level) is { } name ? World.Assets.GetSprite(name) : null);
        }
    }

    private void SetSlider(float value)
    {
        SliderValue = value;
        if (inCompleteSlider is { } fill)
        {
            // Only the width changes: a full width of 200 at 0.6 gives 120.
            fill.SizeDelta = new System.Numerics.Vector2(inCompleteSliderWidth * value, fill.SizeDelta.Y);
        }
    }

    /// <summary>
    /// Falls back to the key itself when there is no localization or it gives null.
    /// </summary>
    private static string Text(string key) => LocalizationAssistant.main?[key] ?? key;

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    protected override void Awake()
    {
        World.Services.Register(this);
        // Connect returns at once when there is no profile yet.
        QuestLinks.Connect(ProfileAssistant.main);
    }

    protected override void OnDestroy() => World.Services.Unregister(this);
}
