/*
 * Shows one main order on a card and plays its entrance and match effects; the delivery half of
 * the class handles taps. MainMissionViewLayout fills the public fields first, then
 * MainMissionContainerView calls UpdateMission after its board check with the order for this place
 * in the sorted row. Sorting can move an order to another card, so what has already been played
 * (isNew, didMatchEffect) is stored on the order and not on the card.
 */
using System.Globalization;
using System.Numerics;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// One main order on the panel: who asks (portrait), what for (up to three wanted chips, each checked when
/// it is on the board), what it pays, and a lit card with a ready mark once the board can fill it.
/// </summary>
public sealed partial class MainMissionView : Component
{
    public const string TEXT_DELIVER = "MISSION_DELIVER";
    public const string TechTreeViewName = "TechTreeView";

    /// <summary>One wanted chip's picture and the background behind it.</summary>
    public sealed class MissionGroup
    {
        public SceneObject? missionObject;
        public UIImage? missionImage;
        public UIImage? missionBackground;

        /// <summary>The check drawn on a wanted chip found on the board.</summary>
        public SceneObject? check;
    }

    /// <summary>
    /// The entries start null; the layout must fill all three before UpdateMission runs, since it
    /// uses them without a null check.
    /// </summary>
    public readonly MissionGroup[] groups = new MissionGroup[3];
    public UIImage? boarder;
    public UIImage? card;
    public SceneObject? objDone;
    public UIImage? personImage;
    public UILabel? rewardStarText;
    public SceneObject? rewardStarObj;
    public SceneObject? rewardObj;
    public SceneObject? tutorialHand;
    public SceneObject? heartPoint;
    /// <summary>
    /// The portrait's resting position; the pop-in and leaving animations are offsets from it.
    /// </summary>
    public Vector2 personImgPos;
    public MissionInfo? dataInfo;
    /// <summary>
    /// Shared by the pop-in, the refusal shake and the leaving animation, so starting one can stop
    /// another through StopSequence.
    /// </summary>
    public Tween? viewSequence;

    public MissionGroup mission1Group => groups[0];

    public MissionGroup mission2Group => groups[1];

    public MissionGroup mission3Group => groups[2];

    public void UpdateMission(MissionInfo? _data)
    {
        if (_data is null)
        {
            return;
        }

        // Only a change of order cuts a running animation and resets the card; a refresh of the
        // same order lets its pop-in finish.
        if (_data != dataInfo)
        {
            StopSequence();
            SceneObject.LocalScale = Vector3.One;
            SceneObject.Name = ContentAssistant.MainMissionView + "_" + _data.Id.ToString(CultureInfo.InvariantCulture);
            ShowPerson(_data.FaceId);
        }

        // Must be set before the groups are drawn, because UpdateMissionImage reads the order's
        // status from it.
        dataInfo = _data;
        var matched = _data.status == MissionData.MissionStatus.MATCHED;
        ShowMatched(matched);
        rewardObj?.SetActive(true);
        if (rewardStarText is not null)
        {
            rewardStarText.Text = "+" + _data.RewardCoin.ToString(CultureInfo.InvariantCulture);
        }

        for (var k = 0; k < groups.Length; k++)
        {
            groups[k].missionObject?.SetActive(false);
        }

        for (var k = 0; k < _data.NeedItem.Count && k < groups.Length; k++)
        {
            var wanted = WantedChip.Of(_data.NeedItem[k]);
            var picture = FieldAssistant.main?.GetChipImage(wanted.Type, wanted.Level);
            // Bit k of missionMatched stands for wanted chip k: with the value 5 (binary 101), the
            // first and third groups get a check and the second does not.
            UpdateMissionImage(groups[k], ((int)_data.missionMatched & (1 << k)) != 0, picture);
        }

        if (_data.isNew)
        {
            // Recorded here so that an order arriving already matched only pops in, without the
            // alarm on the next refresh.
            _data.didMatchEffect = matched;
            _data.isNew = false;
            PlayPopIn();
            return;
        }

        if (SceneObject.ActiveSelf)
        {
            // The effect plays only on the step from unmatched to matched. Losing the match just
            // stores false, so a later match sounds again.
            if (matched != _data.didMatchEffect)
            {
                _data.didMatchEffect = matched;
                if (matched)
                {
                    AudioAssistant.Shot(AudioAssistant.SOUND_Alarm);
                    card?.SceneObject.PunchScale(new Vector3(0.08f, 0.08f, 0f), 0.35f, 4);
                }
            }

            return;
        }

        // A hidden card comes back at full size with no sound, whatever its status.
        _data.didMatchEffect = matched;
        StopSequence();
        SceneObject.LocalScale = Vector3.One;
        SceneObject.SetActive(true);
    }

    public void UpdateMissionImage(MissionGroup missionGroup, bool isMatched, Sprite? _image)
    {
        if (missionGroup.missionBackground is { } background)
        {
            background.Color = dataInfo?.status == MissionData.MissionStatus.MATCHED ? MainMissionViewLayout.FullMatchedGroup
                : isMatched ? MainMissionViewLayout.MatchedGroup
                : MainMissionViewLayout.DefaultGroup;
        }

        if (missionGroup.missionImage is { } image)
        {
            image.Sprite = _image;
        }

        missionGroup.check?.SetActive(isMatched);
        missionGroup.missionObject?.SetActive(true);
    }

    /// <summary>Opens the chain viewer on a wanted chip.</summary>
    public void OnClickInfo(int _index)
    {
        // With two wanted chips, indexes 0 and 1 pass and 2 does nothing.
        if (dataInfo is null || _index < 0 || _index >= dataInfo.NeedItem.Count)
        {
            return;
        }

        var wanted = WantedChip.Of(dataInfo.NeedItem[_index]);
        UIAssistant.RaiseUpdateTechTree(wanted.Type, wanted.Level);
        World.Signals.Send(UIAssistant.SIGNAL_CATEGORY_SHOW, TechTreeViewName);
        AudioAssistant.Shot(AudioAssistant.SOUND_Button);
    }

    public void ShowTutorialHand(TutorialAssistant.VIEWTYPE viewType, bool show)
    {
        // The three ids form one pattern, so the view type must match for each of them, and a card
        // without an order matches none.
        if (viewType == TutorialAssistant.VIEWTYPE.InGame_Mission && dataInfo?.Id is 1000 or 1010 or 1020)
        {
            TutorialAssistant.ShowViewHand(show, tutorialHand);
        }
    }

    protected override void Awake() => TutorialAssistant.ShowTutorialHand += ShowTutorialHand;

    protected override void OnDestroy()
    {
        TutorialAssistant.ShowTutorialHand -= ShowTutorialHand;
        // Clears missionBusy only if this card is the one delivering, so removing another card
        // does not free the panel early.
        EndDelivery();
    }

    private void ShowMatched(bool matched)
    {
        if (boarder is not null)
        {
            boarder.Color = matched ? MainMissionViewLayout.MatchedBorder : MainMissionViewLayout.DefaultBorder;
        }

        if (card is not null)
        {
            card.Color = matched ? MainMissionViewLayout.MatchedCard : MainMissionViewLayout.DefaultCard;
        }

        objDone?.SetActive(matched);
    }

    private void ShowPerson(string faceId)
    {
        if (personImage is null)
        {
            return;
        }

        personImage.Sprite = Portraits.GetPeopleSprite(World, faceId);
        var rect = UIRect.Of(personImage.SceneObject);
        // Undoes the leaving animation, which ends with the portrait at height 0 and moved by its
        // full height.
        rect.SizeDelta = MainMissionViewLayout.PersonSize;
        rect.AnchoredPosition = personImgPos;
    }

    private void PlayPopIn()
    {
        StopSequence();
        // Scale zero comes before activation, so the card is not shown at full size before it
        // grows.
        SceneObject.LocalScale = Vector3.Zero;
        SceneObject.SetActive(true);
        if (personImage is null)
        {
            viewSequence = SceneObject.ScaleTo(1f, 0.7f).SetEase(Ease.OutBack);
            return;
        }

        var person = UIRect.Of(personImage.SceneObject);
        var full = MainMissionViewLayout.PersonSize;
        // With the layout's values the height runs from 0 to 112 while y runs from 124 to 12. Both
        // use the same time and easing, so their sum stays 124 and the portrait grows out of one
        // fixed edge.
        person.SizeDelta = new Vector2(full.X, 0f);
        person.AnchoredPosition = personImgPos + new Vector2(0f, full.Y);
        viewSequence = World.Tweens.Sequence()
            .Append(SceneObject.ScaleTo(1f, 0.7f).SetEase(Ease.OutBack))
            .Join(person.SizeTo(full, 0.7f).SetEase(Ease.OutBack))
            .Join(person.MoveAnchoredTo(personImgPos, 0.7f).SetEase(Ease.OutBack))
            .Append(personImage.SceneObject.PunchScale(new Vector3(0.12f, 0.12f, 0f), 0.3f, 1, 1f))
            .SetTarget(SceneObject);
    }

    private void StopSequence()
    {
        viewSequence?.Kill();
        viewSequence = null;
    }
}
