/*
 * Keeps the place in a step's talk and shows one bubble at a time. Both indexes point at the line
 * to be said next, and checkMsgA tells whose turn it is. SayA and SayB set the place, show the
 * line and then move on by one, while the two public moves choose which of them to call and when
 * to change step.
 */
namespace Fogline.Game.Legacy;

// Moving through a step's lines, which alternate between the two speakers.
public sealed partial class RecipeMg
{
    /// <summary>Each speaker's next line in the step.</summary>
    public int messageAIndex, messageBIndex;

    /// <summary>The next line forward is the cook's.</summary>
    public bool checkMsgA;

    private MessageData Step => messageData[subRecipeIndex - 1];

    private bool IsStepTold => checkMsgA && messageAIndex >= Step.MessageA.Length;

    public void Next_Message()
    {
        if (IsStepTold)
        {
            if (subRecipeIndex < subRecipeMaxIndex) NextButton_SubRecipe();
        }
        else if (checkMsgA) SayA(messageAIndex);
        else SayB(messageBIndex);
    }

    /// <summary>
    /// Three cases. With the manager's line on show, the cook's line of the same turn returns. With
    /// the cook's second line on show, the indexes are 2 and 1; they become 1 and 1, and the
    /// manager's first line returns. On a later step's first line, the previous step opens at its
    /// last line, with both indexes at their ends. On the very first line nothing happens.
    /// </summary>
    public void Before_Message()
    {
        if (checkMsgA)
        {
            messageBIndex--;
            SayA(messageAIndex - 1);
        }
        else if (messageAIndex > 1)
        {
            messageAIndex--;
            SayB(messageBIndex - 1);
        }
        else if (subRecipeIndex > 1)
        {
            BeforeButton_SubRecipe();
            messageAIndex = Step.MessageA.Length;
            SayB(Step.MessageB.Length - 1);
        }
    }

    public void TweenAlpha_MessageA()
    {
        (MessageA_Trans.Active, MessageB_Trans.Active) = (true, false);
        subRecipe_MessageB_Tween.ResetToBeginning();
        subRecipe_MessageA_Label.Text = Step.MessageA[messageAIndex];
        subRecipe_MessageA_Tween.PlayForward();
    }

    public void TweenAlpha_MessageB()
    {
        (MessageA_Trans.Active, MessageB_Trans.Active) = (false, true);
        subRecipe_MessageB_Label.Text = Step.MessageB[messageBIndex];
        subRecipe_MessageB_Tween.PlayForward();
        subRecipe_MessageA_Tween.ResetToBeginning();
    }

    private void RewindTalk() => (messageAIndex, messageBIndex, checkMsgA) = (0, 0, true);

    /// <summary>
    /// The index moves on after the bubble is filled, because TweenAlpha_MessageA reads the line at
    /// the current index.
    /// </summary>
    private void SayA(int line)
    {
        (messageAIndex, checkMsgA) = (line, false);
        TweenAlpha_MessageA();
        messageAIndex++;
    }

    private void SayB(int line)
    {
        (messageBIndex, checkMsgA) = (line, true);
        TweenAlpha_MessageB();
        messageBIndex++;
    }
}
