/*
 * Makes the abstract base usable as it is, adding no behaviour.
 */
namespace Korvane.Core.Ui;

public class SimpleButton : ButtonControllerBase;
