/*
 * Checks the parental gate: how its question is drawn, which answers pass and what happens to the
 * caller's callback. The tests open the gate through Show on a GateFixture's control, then answer
 * either by calling CheckAnswer with a text or by tapping a button through the fixture. Each
 * answer reports true or false to the callback, and only a right one closes the gate.
 */
using System.Globalization;
using Vellamoor.Game.Extras;
using Vellamoor.Game.Scenes;
using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Extras;

public sealed class ParentalGateTests
{
    [Fact]
    public void The_question_is_the_prefix_then_a_small_sum_and_one_answer_button_shows_it()
    {
        var gate = new GateFixture();
        // This is the default of a newly made control. The one in the scene carries its own
        // prefix, whose length ShownSum cuts off before it reads the two numbers.
        Assert.Equal("False! ", new ParentalGateControl().textFalseAnswer);

        // The question is drawn anew at each Show, so twenty draws give the ranges a fair trial;
        // sums run from 0 + 1 = 1 to 3 + 4 = 7.
        for (int i = 0; i < 20; i++)
        {
            gate.Control.Show(null);
            string task = gate.Game.Behaviour<Text>(GateFixture.Body + "/Task").text;
            Assert.Matches(@"^Grown-ups: [0-3] \+ [1-4]$", task);
            Assert.StartsWith(ParentalGatePopUp.QuestionPrefix, task, StringComparison.Ordinal);
            Assert.Equal(gate.ShownSum(), gate.Control.correctAnswer);

            string[] labels = [.. Enumerable.Range(1, 4).Select(n => gate.Game.Behaviour<Text>($"{GateFixture.Body}/Answer{n}/Text").text)];
            Assert.Single(labels, l => l == gate.Control.correctAnswer.ToString(CultureInfo.InvariantCulture));
            Assert.Equal(4, labels.Distinct().Count());
        }
    }

    /// <summary>
    /// With a sum of 5 the rows give "5", " 5", "5 ", "05", "+5" and an empty text. Several of
    /// these would parse to 5, so the rows prove that the answer is compared as text and not as a
    /// number.
    /// </summary>
    [Theory]
    [InlineData("{0}", true)]
    [InlineData(" {0}", false)]
    [InlineData("{0} ", false)]
    [InlineData("0{0}", false)]
    [InlineData("+{0}", false)]
    [InlineData("", false)]
    public void Only_the_exact_text_of_the_sum_passes(string answerFormat, bool passes)
    {
        var gate = new GateFixture();
        var results = new List<bool>();
        gate.Control.Show(results.Add);
        int sum = gate.Control.correctAnswer;

        gate.Control.CheckAnswer(string.Format(CultureInfo.InvariantCulture, answerFormat, sum));

        Assert.Equal([passes], results);
        Assert.Equal(!passes, gate.GateOpen);
    }

    [Fact]
    public void A_wrong_answer_brings_a_new_question_and_keeps_the_gate_open_and_the_callback_is_kept_for_an_empty_show()
    {
        var gate = new GateFixture();
        var results = new List<bool>();
        gate.Control.Show(results.Add);
        gate.Game.Run(0.5);

        // Wrong answers redraw the sum; over a few tries it changes at least once.
        var sums = new HashSet<string>();
        for (int i = 0; i < 8; i++)
        {
            sums.Add(gate.Game.Behaviour<Text>(GateFixture.Body + "/Task").text);
            gate.Answer(right: false);
            Assert.True(gate.GateOpen);
        }

        Assert.True(sums.Count > 1);
        Assert.Equal(Enumerable.Repeat(false, 8), results);

        gate.Control.Close();
        // Showing with null does not clear the callback given earlier, so the right answer below
        // still adds true to the same list.
        gate.Control.Show(null);
        gate.Game.Run(0.5);
        gate.Answer(right: true);
        Assert.False(gate.GateOpen);
        Assert.True(results[^1]);
    }
}
