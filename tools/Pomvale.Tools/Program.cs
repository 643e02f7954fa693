using var studio = new Pomvale.Tools.Studio();
