/*
 * Plays the opening of the reward box as one timed sequence. OpenWindow first calls ResetLook and
 * DestroyIcons to wipe the previous showing, then AddIcon and ShowCard to prepare the contents,
 * and last PlayOpening, whose callbacks run OpenLid, LayOut and ShowButtons. The steps share
 * rewardsList, isHaveCard and openSeq, so the contents must be ready before the sequence reaches
 * LayOut.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using ZopTool.Utils;

namespace Hexpop.Game.HomeScreens;

// The opening: the lid flies off, the ribbons burst, the rewards rise to their places, the buttons come.
public sealed partial class RewardsGetWindow
{
    public const float CardStartScale = 0.5f;
    public const float StepSeconds = 0.5f;

    private void ResetLook()
    {
        obj_Collectx2?.Hide();
        obj_Collect?.Hide();
        obj_CollectSingle?.Hide();
        effect_Caidai?.gameObject.Hide();
        obj_Card?.Hide();
        if (img_Card is not null) img_Card.alpha = 0f;
        if (obj_Card is not null) obj_Card.transform.localScale = new Vector2(CardStartScale, CardStartScale);
        if (img_BoxDing is not null)
        {
            // Tweens from an earlier opening are stopped first; a lid still moving or fading would
            // otherwise overwrite the closed position and full alpha set here.
            runtime.Tweens.Kill(img_BoxDing.transform);
            runtime.Tweens.Kill(img_BoxDing);
            var p = img_BoxDing.transform.localPosition;
            img_BoxDing.transform.localPosition = new Vector2(p.X, LidClosedY);
            img_BoxDing.alpha = 1f;
        }
        // Must be cleared before ShowCard, which sets it only when a card row is found; a stale
        // true would make LayOut show the card again.
        isHaveCard = false;
    }

    private void AddIcon(int sprite, int amount)
    {
        if (rewardItem is null || trans_ItemParent is null) return;
        var go = runtime.Templates.Instantiate(rewardItem, trans_ItemParent);
        if (go?.GetComponent<RewardsItem>() is not { } icon) return;
        // A sprite index past the end of rewardSprite gives an icon without a picture, but its
        // amount is still shown.
        icon.InitRewards(sprite < rewardSprite.Length ? rewardSprite[sprite] : null, amount);
        rewardsList.Add(icon);
    }

    // A card id without its row in the event table shows no card; the rest of the box still opens.
    private void ShowCard(int cardId)
    {
        var row = ScreenServices.Game(runtime)?.GetCFG<ActivityCFGDataAsset>()?.GetCardCFG(cardId);
        if (row is null || img_Card is null)
        {
            runtime.Log.Warning("reward box: no postcard row for card " + cardId);
            return;
        }
        SpriteSlot.Load(img_Card, row.cardSourceNmae);
        isHaveCard = true;
    }

    private void PlayOpening()
    {
        openSeq?.Kill(false);
        var seq = runtime.Tweens.CreateSequence();
        seq.InsertCallback(0.2f, () => { });
        seq.InsertCallback(0.4f, OpenLid);
        seq.InsertCallback(0.4f, LayOut);
        // The ribbons start at 0.4 s in OpenLid and get 0.5 s, the duration set in Build, before
        // they are hidden.
        seq.InsertCallback(0.9f, () => effect_Caidai?.gameObject.Hide());
        seq.InsertCallback(1.0f, ShowButtons);
        seq.WithTarget(transform);
        openSeq = seq;
    }

    private void OpenLid()
    {
        if (effect_Caidai is not null)
        {
            effect_Caidai.gameObject.Show();
            effect_Caidai.PlayUv(null);
        }
        if (img_BoxDing is null) return;
        img_BoxDing.transform.LocalMoveYTo(LidOpenY, StepSeconds).WithTarget(img_BoxDing.transform);
        img_BoxDing.FadeTo(0f, StepSeconds);
    }

    /// <summary>
    /// Chooses places by content. With a card, only the first icon moves, to the spot beside it; a
    /// lone icon takes place 0; several take places 1 onwards. With four places, two icons go to 1
    /// and 2, and a fourth icon would get no move.
    /// </summary>
    private void LayOut()
    {
        if (isHaveCard && obj_Card is not null)
        {
            obj_Card.Show();
            var card = obj_Card.transform;
            if (trans_Card is not null) card.MoveTo(trans_Card.position, StepSeconds).WithTarget(card);
            card.ScaleTo(1f, StepSeconds).WithTarget(card);
            img_Card?.FadeTo(1f, StepSeconds);
            if (rewardsList.Count > 0 && trans_TipsHaveCard is not null) rewardsList[0].MoveRewards(trans_TipsHaveCard.position);
            return;
        }
        if (rewardsList.Count == 1)
        {
            if (RewardPos.Length > 0) rewardsList[0].MoveRewards(RewardPos[0].position);
            return;
        }
        for (int i = 0; i < rewardsList.Count && i + 1 < RewardPos.Length; i++) rewardsList[i].MoveRewards(RewardPos[i + 1].position);
    }

    private void ShowButtons()
    {
        openSeq = null;
        // A card or the second reward kind gets the single Collect button; any other content, such
        // as coins alone, gets the pair with the doubled collect.
        bool single = rewardsDictionary.ContainsKey(CardKey) || rewardsDictionary.ContainsKey(SecondKindKey);
        obj_CollectSingle?.SetActive(single);
        obj_Collectx2?.SetActive(!single);
        obj_Collect?.SetActive(!single);
    }

    private void DestroyIcons()
    {
        foreach (var icon in rewardsList)
        {
            // An icon may already be gone by now, so it is checked before it is destroyed; the
            // list is emptied either way.
            if (!icon.IsDestroyed) GameObject.Destroy(icon.gameObject);
        }
        rewardsList.Clear();
    }
}
